using System.Runtime.InteropServices;

namespace Palvane.Desktop.Tests;

/// <summary>
/// Windows of another program that come and go on a desktop until disposed, each destroyed as soon as the server has
/// made it, as the helper windows of a program that starts do: a look through the desktop's windows finds one, and
/// by the time it asks about it the window has gone.
/// </summary>
internal sealed class PassingWindows : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly IntPtr connection;
    private readonly Thread passing;
    private volatile bool isStopping;
    private int count;

    public PassingWindows(string display)
    {
        connection = OpenDisplay(display);
        if (connection == IntPtr.Zero)
        {
            throw new InvalidOperationException($"The display {display} cannot be opened.");
        }

        passing = new Thread(Pass) { IsBackground = true, Name = "Passing windows" };
        passing.Start();
    }

    /// <summary>How many windows have come and gone.</summary>
    public int Count => Volatile.Read(ref count);

    public void Dispose()
    {
        isStopping = true;
        passing.Join();
        CloseDisplay(connection);
    }

    private void Pass()
    {
        UIntPtr root = DefaultRootWindow(connection);
        while (!isStopping)
        {
            UIntPtr window = CreateSimpleWindow(connection, root, 0, 0, 1, 1, 0, UIntPtr.Zero, UIntPtr.Zero);
            Sync(connection, discard: 0);
            DestroyWindow(connection, window);
            Sync(connection, discard: 0);
            Interlocked.Increment(ref count);
        }
    }

    [DllImport(X11, EntryPoint = "XOpenDisplay")]
    private static extern IntPtr OpenDisplay(string name);

    [DllImport(X11, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(IntPtr display);

    [DllImport(X11, EntryPoint = "XDefaultRootWindow")]
    private static extern UIntPtr DefaultRootWindow(IntPtr display);

    [DllImport(X11, EntryPoint = "XCreateSimpleWindow")]
    private static extern UIntPtr CreateSimpleWindow(
        IntPtr display,
        UIntPtr parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        UIntPtr border,
        UIntPtr background
    );

    [DllImport(X11, EntryPoint = "XDestroyWindow")]
    private static extern int DestroyWindow(IntPtr display, UIntPtr window);

    [DllImport(X11, EntryPoint = "XSync")]
    private static extern int Sync(IntPtr display, int discard);
}
