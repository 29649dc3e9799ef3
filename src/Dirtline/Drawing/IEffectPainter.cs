namespace Dirtline.Desktop.Drawing;

/// <summary>Draws one kind of thing that has no mesh of its own, after a camera's meshes and sky.</summary>
interface IEffectPainter
{
    void Draw(in CameraView view, SurfacePainter surfaces);
}
