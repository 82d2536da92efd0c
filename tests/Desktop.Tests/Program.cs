using Palvane.Desktop.Tests;

// Besides running sandboxed test bodies, this assembly is the program whose window the tests drive.
if (args is not [(ProbeScene.Argument or NewPlayer.Argument) and var scene, string dataFolder])
{
    return SandboxProcess.Serve(args);
}

Log.Written += Console.WriteLine;
DesktopHost.Run(
    new DesktopOptions { DataFolder = dataFolder, Size = ProbeScene.StartSize },
    scene == NewPlayer.Argument ? NewPlayer.Load : ProbeScene.Load
);
return 0;
