namespace Dirtline.Engine.Ui;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Component, IClickReceiver
{
    /// <summary>Raised when the player changes the value, not when code does.</summary>
    public event Action? Changed;

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnLook { get; init; }

    public SceneObject? OffLook { get; init; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public void OnClick()
    {
        if (!Enabled) return;
        Value = !Value;
        Changed?.Invoke();
    }

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        OnLook?.SetActive(Value);
        OffLook?.SetActive(!Value);
    }
}
