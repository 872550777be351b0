using Hallpass.Engine;

// Usage: StoreWriter DIR — counts "n" up forever with a large padding value, so that a kill lands mid-write. It says
// "ready" once its first count is stored, so a kill after that always has something to keep.
var store = new KeyValueStore(args[0]);
var padding = new string('x', 200_000);
bool told = false;
for (int n = store.GetInt("n") + 1; ; n++)
{
    store.SetString("pad", padding + n);
    store.SetInt("n", n);
    if (told) continue;
    told = true;
    Console.Out.WriteLine("ready");
    Console.Out.Flush();
}
