namespace Dirtline.Gameplay.World;

/// <summary>Tints the effect on its object, and the smoke puff, in the current world's colours.</summary>
public sealed class ParticleColorSet : Component
{
    ParticleSource smokePuff = null!;

    /// <summary>From world 1.</summary>
    public required IReadOnlyList<(Color Own, Color Smoke)> worldColors { get; init; }

    public void SetColorBasedOnWorld()
    {
        var index = GameManager.Instance.currentWorldNumber - 1;
        if (index >= 0 && index < worldColors.Count)
            (Get<ParticleSource>().StartColor, smokePuff.StartColor) = worldColors[index];
    }

    protected override void OnStart()
    {
        smokePuff = Find<ParticleSource>(EffectNames.SmokePuff);
        SetColorBasedOnWorld();
    }
}
