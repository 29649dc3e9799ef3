namespace Dirtline.Gameplay.World;

/// <summary>Marks the root of a level's batches.</summary>
public sealed class levelBatchingController : Component;

/// <summary>Marks an object that takes the shared colour.</summary>
public sealed class UpdateUniversalColor : Component;

/// <summary>Has the graphics commands sent off as soon as the camera on its object has drawn.</summary>
public sealed class GlFlush : Component
{
    protected override void OnEnable() => Get<Camera>().FlushesAfterDrawing = true;

    protected override void OnDisable() => Get<Camera>().FlushesAfterDrawing = false;
}

/// <summary>Shows in the log that a button's click arrives.</summary>
public sealed class testTriggerScript : Component
{
    public void OnClick() => Log.Info("CLICKED");
}

/// <summary>Writes a mesh's vertex colours to the log: one sample, then all.</summary>
public sealed class readVertexData_test : Component
{
    const int SampleIndex = 10;

    public required SkinnedMeshView mesh { get; init; }

    protected override void OnStart()
    {
        var colors = mesh.Mesh?.Colors ?? [];
        foreach (var color in colors.Skip(SampleIndex).Take(1).Concat(colors)) Log.Info(color.ToString());
    }
}
