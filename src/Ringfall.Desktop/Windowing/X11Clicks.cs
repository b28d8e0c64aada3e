using System.Runtime.InteropServices;
using Ringfall.Engine.Input;

namespace Ringfall.Desktop.Windowing;

/// <summary>Notes every press of a mouse button as it arrives from the X server.</summary>
/// <remarks>
/// The drawing library reports only whether a button is down once a frame, so it loses a click that is shorter
/// than a frame: a tap on a touchpad, a click from a tool, any quick click on a slow machine.
/// </remarks>
internal sealed unsafe class X11Clicks : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ButtonPressEvent = 4;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    private readonly HashSet<Key> _pressed = [];
    private readonly nint _display;
    private readonly Decoder _listener;
    private readonly nint _decoder;

    private X11Clicks(nint display)
    {
        _display = display;
        _listener = Listen;
        _decoder = XESetWireToEvent(display, ButtonPressEvent, Marshal.GetFunctionPointerForDelegate(_listener));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Decoder(nint display, nint decoded, byte* wire);

    /// <summary>Listens on the open window's connection; null on a system that has no such connection.</summary>
    public static X11Clicks? Attach() =>
        OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display ? new X11Clicks(display) : null;

    /// <summary>True once for each time that the button has gone down.</summary>
    public bool TakePress(Key button) => _pressed.Remove(button);

    public void Dispose()
    {
        XESetWireToEvent(_display, ButtonPressEvent, _decoder);
        GC.KeepAlive(_listener);
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport(Xlib)]
    private static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    private int Listen(nint display, nint decoded, byte* wire)
    {
        if (wire[1] is (LeftButton or RightButton) and var button)
            _pressed.Add(button == LeftButton ? Key.MouseLeft : Key.MouseRight);

        return ((delegate* unmanaged[Cdecl]<nint, nint, byte*, int>)_decoder)(display, decoded, wire);
    }
}
