namespace Dirtline.Engine.Scenes;

/// <summary>A component that has something left to save when the game closes. The save is still open then.</summary>
public interface IQuitListener
{
    void OnQuit();
}
