namespace Dirtline.Engine.Scenes;

/// <summary>A component that wants to know when the window loses or regains focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
