using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dirtline.Desktop.Windowing;

/// <summary>Listens to the window library's log: only there does it name the graphics driver, or say that it has none.</summary>
static unsafe class WindowLog
{
    public const string NoDisplay = "Dirtline cannot open its window: there is no display.";
    const string NoGraphics = "Dirtline cannot open its window: it needs OpenGL 3.3.";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software Renderer"];

    public static bool RendersInSoftware { get; private set; }

    public static void Listen() => Raylib.SetTraceLogCallback(&OnLine);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.Contains("Renderer:")) RendersInSoftware = SoftwareRenderers.Any(line.Contains);
        else if (line.Contains("Failed to initialize GLFW")) Stop(NoDisplay);
        else if (line.Contains("Failed to create context") || line.Contains("Failed to initialize Window")) Stop(NoGraphics);
        else if (level >= (int)TraceLogLevel.Warning && line.StartsWith("SHADER")) Console.Error.WriteLine(line);
    }

    // The library would go on and crash, and no exception can pass through it.
    static void Stop(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
