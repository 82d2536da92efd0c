namespace Palvane.TestSupport;

/// <summary>A sandboxed test body failed; the message is what its process printed.</summary>
public sealed class SandboxException(string output, int exitCode) : Exception(output)
{
    public int ExitCode => exitCode;
}
