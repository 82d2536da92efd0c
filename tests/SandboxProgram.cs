// Serves the sandbox request in the arguments; the result is the exit code.
return SandboxProcess.Serve(args);
