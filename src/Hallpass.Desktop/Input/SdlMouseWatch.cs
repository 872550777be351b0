using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hallpass.Engine;

namespace Hallpass.Desktop.Input;

/// <summary>
/// Catches every left-button press and release and every pointer move as SDL receives it, through an SDL event watch,
/// into a <see cref="PointerEventQueue"/>. MonoGame only reports the mouse's state once a frame, which loses a press and
/// release that both fall between two frames (a touchpad tap is that short). The watch runs inside SDL's event pump,
/// which MonoGame drives on the game's thread; it only queues.
/// </summary>
internal sealed unsafe class SdlMouseWatch : IDisposable
{
    // SDL2's event types and the fields of its mouse events (SDL_events.h), all at fixed offsets of SDL_Event.
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    private const byte LeftButton = 1;
    private const int ButtonOffset = 16, XOffset = 20, YOffset = 24;
    internal const int EventSize = 56;

    private static readonly object LoadGate = new();
    private static IntPtr library;
    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> addWatch;
    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> delWatch;
    private static delegate* unmanaged[Cdecl]<IntPtr, int> pushEvent;

    private GCHandle self;
    private readonly PointerEventQueue queue;

    private SdlMouseWatch(PointerEventQueue queue)
    {
        this.queue = queue;
        self = GCHandle.Alloc(this);
        addWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>A watch feeding <paramref name="queue"/>, or null (with one information line) when SDL's functions cannot be found.</summary>
    public static SdlMouseWatch? TryStart(PointerEventQueue queue, Logger log)
    {
        if (!Load(out var problem))
        {
            log.Write(LogLevel.Info, "Host", $"pointer events: {problem}; the mouse is read once a frame");
            return null;
        }
        return new SdlMouseWatch(queue);
    }

    private static bool Load(out string problem)
    {
        lock (LoadGate)
        {
            problem = "";
            if (library != IntPtr.Zero) return true;
            IntPtr lib = IntPtr.Zero;
            foreach (var candidate in Candidates())
                if (NativeLibrary.TryLoad(candidate, out lib)) break;
            if (lib == IntPtr.Zero) { problem = "SDL2 library not found"; return false; }
            if (!NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add) || !NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out var del)
                || !NativeLibrary.TryGetExport(lib, "SDL_PushEvent", out var push))
            {
                problem = "SDL2 has no event watch";
                return false;
            }
            addWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add;
            delWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)del;
            pushEvent = (delegate* unmanaged[Cdecl]<IntPtr, int>)push;
            library = lib;
            return true;
        }
    }

    /// <summary>Where MonoGame loads SDL2 from (the same library, already in the process), then the system's.</summary>
    private static IEnumerable<string> Candidates()
    {
        string name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        string os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        string arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        var folder = Path.GetDirectoryName(typeof(Microsoft.Xna.Framework.Game).Assembly.Location) ?? AppContext.BaseDirectory;
        yield return Path.Combine(folder, "runtimes", os == "osx" ? "osx" : $"{os}-{arch}", "native", name);
        yield return Path.Combine(folder, name);
        yield return name;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userdata, IntPtr sdlEvent)
    {
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is SdlMouseWatch watch && Decode(sdlEvent) is { } e) watch.queue.Add(e);
        }
        catch (Exception)
        {
            // Nothing may escape into SDL's native code; a change that cannot be read is dropped.
        }
        return 1; // a watch never drops the event for others
    }

    /// <summary>The pointer change an SDL event stands for, or null when it is no left-button or motion event.</summary>
    internal static PointerEvent? Decode(IntPtr sdlEvent)
    {
        uint type = (uint)Marshal.ReadInt32(sdlEvent);
        if (type is not (MouseMotion or MouseButtonDown or MouseButtonUp)) return null;
        int x = Marshal.ReadInt32(sdlEvent, XOffset), y = Marshal.ReadInt32(sdlEvent, YOffset);
        if (type == MouseMotion) return new PointerEvent(PointerChange.Move, x, y);
        if (Marshal.ReadByte(sdlEvent, ButtonOffset) != LeftButton) return null;
        return new PointerEvent(type == MouseButtonDown ? PointerChange.Press : PointerChange.Release, x, y);
    }

    /// <summary>Puts a left-button or motion event into SDL's queue, as the mouse would (tests).</summary>
    internal static bool Push(PointerChange change, int x, int y)
    {
        if (!Load(out _)) return false;
        var e = stackalloc byte[EventSize];
        new Span<byte>(e, EventSize).Clear();
        uint type = change switch { PointerChange.Press => MouseButtonDown, PointerChange.Release => MouseButtonUp, _ => MouseMotion };
        *(uint*)e = type;
        if (change != PointerChange.Move) { e[ButtonOffset] = LeftButton; e[ButtonOffset + 1] = change == PointerChange.Press ? (byte)1 : (byte)0; e[ButtonOffset + 2] = 1; }
        *(int*)(e + XOffset) = x;
        *(int*)(e + YOffset) = y;
        return pushEvent((IntPtr)e) == 1;
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        delWatch(&OnEvent, GCHandle.ToIntPtr(self));
        self.Free();
    }
}
