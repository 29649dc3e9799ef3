namespace Dirtline.Engine.Ui;

/// <summary>Lets a key click this object whenever the pointer could. Where several could be meant, the topmost is.</summary>
public sealed class Shortcut : Component
{
    public Key[] Keys { get; init; } = [Key.Enter, Key.PadA];

    internal bool WasStruck
    {
        get
        {
            foreach (var key in Keys)
                if (Input.WentDown(key)) return true;
            return false;
        }
    }

    protected override void OnEnable() => Ui.Shortcuts.Add(this);

    protected override void OnDisable() => Ui.Shortcuts.Remove(this);
}
