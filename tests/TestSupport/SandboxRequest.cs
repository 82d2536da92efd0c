namespace Palvane.TestSupport;

/// <summary>What a sandbox process is asked to run.</summary>
internal sealed record SandboxRequest(SandboxOptions Options, string TypeName, int MethodToken, string Variables);
