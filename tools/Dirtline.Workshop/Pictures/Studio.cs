using System.Collections.Concurrent;
using Dirtline.Desktop.Drawing;
using Dirtline.Desktop.Windowing;

namespace Dirtline.Workshop.Pictures;

/// <summary>The Workshop's window, opened hidden on first use. It has a thread of its own, since games run on many.</summary>
public static class Studio
{
    static readonly BlockingCollection<Task> Jobs = [];
    static readonly Lazy<Thread> Worker = new(StartWorker);

    static readonly Lazy<(Window Window, Renderer Renderer)> Equipment =
        new(() => (new Window(GameContent.Setup.ScreenWidth, GameContent.Setup.ScreenHeight), new Renderer()));

    public static void Use(Action<Renderer> work) => Use((_, renderer) => work(renderer));

    /// <summary>Does some drawing and waits until it is done.</summary>
    public static void Use(Action<Window, Renderer> work)
    {
        var job = new Task(() => work(Equipment.Value.Window, Equipment.Value.Renderer));

        // macOS allows windows on the main thread alone.
        if (OperatingSystem.IsMacOS() || Worker.Value == Thread.CurrentThread) job.RunSynchronously();
        else Jobs.Add(job);
        job.GetAwaiter().GetResult();
    }

    static Thread StartWorker()
    {
        var worker = new Thread(() =>
        {
            foreach (var job in Jobs.GetConsumingEnumerable()) job.RunSynchronously();
        });
        worker.IsBackground = true;
        worker.Start();
        return worker;
    }
}
