/*
 * Rebuilds a test body from the request in the letter file, runs it on a new HeadlessHost, and on
 * success overwrites that letter with the captured variables, which Sandbox then unpacks.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Palvane.TestSupport;

/// <summary>The far side of <see cref="Sandbox"/>.</summary>
public static class SandboxProcess
{
    public static int Serve(string[] arguments)
    {
        string letter = arguments.Single();
        SandboxRequest request = JsonConvert.DeserializeObject<SandboxRequest>(File.ReadAllText(letter))!;
        Type type = Type.GetType(request.TypeName, throwOnError: true)!;
        MethodBase body = type.Module.ResolveMethod(request.MethodToken)!;
        // No constructor runs; Unpack then fills the captured fields. A static body needs no
        // instance.
        object? target = body.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(type);
        CapturedVariables.Unpack(request.Variables, target);

        CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(request.Options.Culture);
        var host = new HeadlessHost(request.Options);
        try
        {
            // Unwrapped, the body's own exception is printed, not a TargetInvocationException
            // around it.
            body.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, [host], culture: null);
            host.Quit();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        File.WriteAllText(letter, CapturedVariables.Pack(target));
        return 0;
    }
}
