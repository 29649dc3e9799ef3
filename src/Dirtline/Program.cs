using System.Runtime.InteropServices;
using Dirtline.Desktop.Windowing;

namespace Dirtline.Desktop;

static class Program
{
    static int Main()
    {
        if (!Window.HasDisplay)
        {
            Console.Error.WriteLine(WindowLog.NoDisplay);
            return 1;
        }

        var crashLog = new CrashLog(Machine.DataFolder, Console.Error);
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => crashLog.Write((Exception)failure.ExceptionObject);
        try
        {
            Play(crashLog);
            return 0;
        }
        catch (Exception failure)
        {
            crashLog.Write(failure);
            return 1;
        }
    }

    // However the game ends, the runtime is disposed, and that writes the save.
    static void Play(CrashLog crashLog)
    {
        var setup = GameContent.Setup with
        {
            DataFolder = Machine.DataFolder,
            SystemLanguage = Machine.Language,
            Seed = (int)DateTime.UtcNow.Ticks,
        };
        setup.Log.Written += crashLog.Note;
        setup.Log.WriteProblemsTo(Console.Error);

        using var runtime = new Runtime(setup);
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var terminate = QuitOn(PosixSignal.SIGTERM, runtime);

        // Building the first scene and opening the window each take a while, and neither needs the other.
        var firstFrame = Task.Run(() =>
        {
            GameContent.Open(runtime, SceneNames.Splash);
            runtime.RunFrame();
        });
        using var window = new Window(setup.ScreenWidth, setup.ScreenHeight);
        using var loop = new GameLoop(runtime, window);
        firstFrame.GetAwaiter().GetResult();
        loop.ShowFirstPicture();

        // Whatever could fail in the rehearsal is reported when the real game gets there.
        _ = Task.Run(Rehearsal.Play);
        loop.Run();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime) =>
        PosixSignalRegistration.Create(signal, request =>
        {
            request.Cancel = !runtime.QuitRequested;
            runtime.Quit();
        });
}
