using Hallpass.Engine;

// Usage: StoreWriter DIR — counts "n" up forever with a large padding value, so that a kill lands mid-write.
var store = new KeyValueStore(args[0]);
var padding = new string('x', 200_000);
Console.Out.WriteLine("ready");
Console.Out.Flush();
for (int n = store.GetInt("n") + 1; ; n++)
{
    store.SetString("pad", padding + n);
    store.SetInt("n", n);
}
