namespace Dirtline.Engine.Rendering;

/// <summary>What the game may ask of the program that draws it.</summary>
public interface IPresenter
{
    /// <summary>Draws what the camera sees now into its target texture.</summary>
    void Render(Camera camera);

    /// <summary>The colour of the current frame at a pixel, counted from the bottom left corner.</summary>
    Color ReadPixel(Vector2 position);
}
