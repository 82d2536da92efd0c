using Palvane.Desktop.Tests;

// Besides running sandboxed test bodies, this assembly is the program whose probe window the tests drive.
if (args is not [ProbeScene.Argument, string dataFolder])
{
    return SandboxProcess.Serve(args);
}

Log.Written += Console.WriteLine;
DesktopHost.Run(new DesktopOptions { DataFolder = dataFolder, Size = ProbeScene.StartSize }, ProbeScene.Load);
return 0;
