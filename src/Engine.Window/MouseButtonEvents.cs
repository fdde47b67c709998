using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>
/// Every mouse button press and release in the order the window system reported it. The window library keeps
/// only each button's state at the moment it polls, so a press and release between two polls (a quick click in
/// a slow frame) would leave no trace there; this listens to the window's own button callback in front of the
/// library and passes every event on to it. Where that callback cannot be reached (a build of the native library
/// without its symbol table), <see cref="TryInstall"/> gives null and input falls back to the polled state.
/// </summary>
public sealed unsafe class MouseButtonEvents : IDisposable
{
    private const int Capacity = 64;

    private static MouseButtonEvents? _installed;

    private readonly (int Button, bool Down)[] _events = new (int, bool)[Capacity];
    private readonly delegate* unmanaged<IntPtr, IntPtr, IntPtr> _setCallback;
    private readonly IntPtr _window;
    private readonly IntPtr _previous;
    private int _count;
    private int _taken;

    private MouseButtonEvents(delegate* unmanaged<IntPtr, IntPtr, IntPtr> setCallback, IntPtr window)
    {
        _setCallback = setCallback;
        _window = window;
        delegate* unmanaged<IntPtr, int, int, int, void> ours = &OnButton;
        _installed = this;
        _previous = setCallback(window, (IntPtr)ours);
    }

    /// <summary>Starts listening to the open window's button events, or null where that is not possible.</summary>
    public static MouseButtonEvents? TryInstall()
    {
        if (_installed != null) return _installed;
        if (!OperatingSystem.IsLinux() || !NativeSymbols.TryFind(out IntPtr currentContext, out IntPtr setCallback)) return null;
        IntPtr window = ((delegate* unmanaged<IntPtr>)currentContext)();
        if (window == IntPtr.Zero) return null;
        return new MouseButtonEvents((delegate* unmanaged<IntPtr, IntPtr, IntPtr>)setCallback, window);
    }

    /// <summary>The oldest event not yet taken; false when every event so far has been taken.</summary>
    public bool TryTake(out int button, out bool down)
    {
        if (_taken >= _count)
        {
            _taken = _count = 0;
            button = 0;
            down = false;
            return false;
        }
        (button, down) = _events[_taken++];
        return true;
    }

    public void Dispose()
    {
        if (!ReferenceEquals(_installed, this)) return;
        _setCallback(_window, _previous);
        _installed = null;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (_installed is { } events)
        {
            // A full queue keeps the newest state of a burst: the last slot is overwritten.
            int at = Math.Min(events._count, Capacity - 1);
            events._events[at] = (button, action != 0);
            events._count = at + 1;
            if (events._previous != IntPtr.Zero) ((delegate* unmanaged<IntPtr, int, int, int, void>)events._previous)(window, button, action, mods);
        }
    }

    /// <summary>Finds two window-system functions inside the native library by its symbol table.</summary>
    private static class NativeSymbols
    {
        [StructLayout(LayoutKind.Sequential)]
        private struct DlInfo
        {
            public IntPtr FileName;
            public IntPtr FileBase;
            public IntPtr SymbolName;
            public IntPtr SymbolAddress;
        }

        [DllImport("libc", EntryPoint = "dladdr")]
        private static extern int DlAddr(IntPtr address, out DlInfo info);

        public static bool TryFind(out IntPtr currentContext, out IntPtr setMouseButtonCallback)
        {
            currentContext = setMouseButtonCallback = IntPtr.Zero;
            try
            {
                if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out IntPtr library)
                    || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out IntPtr exported)
                    || DlAddr(exported, out DlInfo info) == 0 || info.FileName == IntPtr.Zero) return false;
                string? file = Marshal.PtrToStringUTF8(info.FileName);
                if (file is null || !File.Exists(file)) return false;
                Dictionary<string, ulong> symbols = ReadSymbols(File.ReadAllBytes(file), "GetWindowHandle", "glfwGetCurrentContext", "glfwSetMouseButtonCallback");
                // The table must agree with the loader about a symbol both know, or its addresses mean nothing here.
                if (!symbols.TryGetValue("GetWindowHandle", out ulong known) || info.FileBase + (nint)known != exported) return false;
                if (!symbols.TryGetValue("glfwGetCurrentContext", out ulong context) || !symbols.TryGetValue("glfwSetMouseButtonCallback", out ulong set)) return false;
                currentContext = info.FileBase + (nint)context;
                setMouseButtonCallback = info.FileBase + (nint)set;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        /// <summary>The values of the named functions in a 64-bit little-endian ELF file's symbol table.</summary>
        private static Dictionary<string, ulong> ReadSymbols(byte[] elf, params string[] names)
        {
            var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
            byte[][] wanted = names.Select(Encoding.ASCII.GetBytes).ToArray();
            ReadOnlySpan<byte> file = elf;
            if (file.Length < 64 || !file[..4].SequenceEqual("\u007FELF"u8) || file[4] != 2 || file[5] != 1) return found;
            long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
            int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
            int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
            for (int i = 0; i < count; i++)
            {
                ReadOnlySpan<byte> header = file.Slice((int)(sections + (long)i * entrySize), 64);
                if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != 2) continue; // the full symbol table
                int offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
                int size = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
                ReadOnlySpan<byte> strings = file.Slice((int)(sections + (long)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * entrySize), 64);
                ReadOnlySpan<byte> text = file.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
                for (int at = offset; at + 24 <= offset + size; at += 24)
                {
                    ReadOnlySpan<byte> symbol = file.Slice(at, 24);
                    if ((symbol[4] & 0xF) != 2) continue; // functions only
                    ReadOnlySpan<byte> name = text[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbol)..];
                    name = name[..name.IndexOf((byte)0)];
                    for (int w = 0; w < wanted.Length; w++)
                        if (name.SequenceEqual(wanted[w])) found[names[w]] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
            return found;
        }
    }
}
