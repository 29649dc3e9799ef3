/*
 * Gives the view a tinted copy of its material, or of a new one if it has none.
 */
namespace Dirtline.Gameplay.World;

/// <summary>Tints its object slate blue.</summary>
public sealed class vertexColor : Component
{
    static readonly Color Slate = new Color(0.207f, 0.24f, 0.3f).ToColor8();

    protected override void OnStart()
    {
        var view = Get<MeshView>();
        view.Material = (view.Material ?? new Material()) with { Color = Slate };
    }
}
