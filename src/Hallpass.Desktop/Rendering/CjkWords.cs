using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Hallpass.Desktop.Rendering;

/// <summary>
/// Where the words of a Chinese or Japanese run begin and end, from the system's ICU word dictionary, so that a line
/// breaks between words (隐私 / 政策) instead of inside one. Without ICU every character counts as a word, as before.
/// </summary>
public static class CjkWords
{
    private const int WordBreaks = 1; // UBRK_WORD
    private const int Done = -1;      // UBRK_DONE

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr OpenFn(int type, [MarshalAs(UnmanagedType.LPStr)] string locale, IntPtr text, int length, ref int status);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int StepFn(IntPtr iterator);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CloseFn(IntPtr iterator);

    private sealed record Icu(OpenFn Open, StepFn First, StepFn Next, CloseFn Close);

    private static readonly Lazy<Icu?> Library = new(Load);
    private static readonly ConcurrentDictionary<string, int[]> Cache = new(StringComparer.Ordinal);

    /// <summary>Whether the word dictionary was found.</summary>
    public static bool Available => Library.Value != null;

    /// <summary>The lengths of the words <paramref name="run"/> splits into (one per character without the dictionary).</summary>
    public static int[] Split(string run)
    {
        if (run.Length <= 1) return run.Length == 0 ? [] : [run.Length];
        if (Cache.Count > 4000) Cache.Clear();
        return Cache.GetOrAdd(run, static r => Segment(r) ?? r.Select(_ => 1).ToArray());
    }

    private static int[]? Segment(string run)
    {
        var icu = Library.Value;
        if (icu == null) return null;
        var chars = run.ToCharArray();
        var pin = GCHandle.Alloc(chars, GCHandleType.Pinned);
        try
        {
            int status = 0;
            var it = icu.Open(WordBreaks, "zh", pin.AddrOfPinnedObject(), chars.Length, ref status);
            if (status > 0 || it == IntPtr.Zero) return null;
            try
            {
                var lengths = new List<int>();
                int at = icu.First(it);
                for (int next = icu.Next(it); next != Done; at = next, next = icu.Next(it))
                    if (next > at) lengths.Add(next - at);
                return lengths.Sum() == run.Length ? lengths.ToArray() : null;
            }
            finally { icu.Close(it); }
        }
        finally { pin.Free(); }
    }

    /// <summary>ICU's common library, by its unversioned name or a numbered one; its functions carry the version as a suffix.</summary>
    private static Icu? Load()
    {
        try
        {
            var names = new List<string> { "libicuuc.so" };
            for (int v = 90; v >= 50; v--) names.Add($"libicuuc.so.{v}");
            foreach (var name in names)
            {
                if (!NativeLibrary.TryLoad(name, out var lib)) continue;
                foreach (var suffix in Suffixes())
                {
                    if (!NativeLibrary.TryGetExport(lib, "ubrk_open" + suffix, out var open)) continue;
                    if (!NativeLibrary.TryGetExport(lib, "ubrk_first" + suffix, out var first)
                        || !NativeLibrary.TryGetExport(lib, "ubrk_next" + suffix, out var next)
                        || !NativeLibrary.TryGetExport(lib, "ubrk_close" + suffix, out var close)) continue;
                    return new Icu(Marshal.GetDelegateForFunctionPointer<OpenFn>(open), Marshal.GetDelegateForFunctionPointer<StepFn>(first),
                        Marshal.GetDelegateForFunctionPointer<StepFn>(next), Marshal.GetDelegateForFunctionPointer<CloseFn>(close));
                }
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or MarshalDirectiveException)
        {
        }
        return null;
    }

    private static IEnumerable<string> Suffixes()
    {
        yield return "";
        for (int v = 90; v >= 50; v--) yield return "_" + v;
    }
}
