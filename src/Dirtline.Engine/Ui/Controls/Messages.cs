namespace Dirtline.Engine.Ui;

// What the interface sends to the object whose hit area the player works.

public interface IPressReceiver
{
    void OnPress(bool pressed);
}

public interface IClickReceiver
{
    void OnClick();
}

public interface IDragStartReceiver
{
    void OnDragStart();
}
