using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Palvane.TestSupport;

/// <summary>
/// While it lasts, no file that this process writes can grow past a few bytes: a longer write stops there, leaving
/// what it had written, as a crash or a full disk would. Use it in a sandboxed body, and only around the write.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class FileSizeLimit : IDisposable
{
    private const int FileSizeResource = 1;

    /// <summary>The signal that a write past the limit raises, which would otherwise end the process.</summary>
    private const int FileTooLargeSignal = 25;

    /// <summary>
    /// The disposition that ignores a signal. An ignored signal is never delivered, so the write just fails; a
    /// handler would see it later, on a thread of its own, and perhaps only once the limit was gone.
    /// </summary>
    private static readonly IntPtr Ignore = 1;

    private readonly ResourceLimit before;
    private readonly IntPtr signalBefore;

    public FileSizeLimit(ulong bytes)
    {
        signalBefore = SetSignalHandler(FileTooLargeSignal, Ignore);
        Check(GetLimit(FileSizeResource, out before));
        var limit = before with { Current = bytes };
        Check(SetLimit(FileSizeResource, in limit));
    }

    public void Dispose()
    {
        Check(SetLimit(FileSizeResource, in before));
        SetSignalHandler(FileTooLargeSignal, signalBefore);
    }

    private static void Check(int result)
    {
        if (result != 0)
        {
            throw new IOException($"The file size limit cannot be changed: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ResourceLimit(ulong Current, ulong Maximum);

    [DllImport("libc", EntryPoint = "signal")]
    private static extern IntPtr SetSignalHandler(int signal, IntPtr handler);

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in ResourceLimit limit);
}
