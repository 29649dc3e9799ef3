namespace Dirtline.Gameplay.World;

/// <summary>A building tool: drops and tilts every group of props on its object and below it.</summary>
public sealed class DecorationDropper : Component
{
    public void DropAllChildren()
    {
        foreach (var group in Owner.FindAll<AutoDropper>())
        {
            group.DropChildren();
            group.AngleChildren(true);
        }
    }
}
