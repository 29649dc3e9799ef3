namespace Dirtline.Content.Player;

/// <summary>The level's camera on the nodes that its controller moves.</summary>
public static class CameraRig
{
    // At this distance the rider is a fifth of the picture's height.
    const float FieldOfView = 34;
    const float Distance = 23.5f;

    /// <summary>What each unit of speed adds to the distance. The fastest drops double it, and no more.</summary>
    const float PullBack = 0.66f;

    /// <summary>Gears up the height rule, so that a falling rider stays high in the picture and sees the landing below.</summary>
    const float Lift = 2;

    /// <summary>The part of the distance that doesn't swing round the rider at the finish.</summary>
    const float ZoomOffset = 4;

    // Looking down shows the track's top. Looking along it puts the rider left of centre, with the landing in view.
    const float Pitch = 8;
    const float Yaw = 12;

    /// <summary>
    /// Puts a rider at rest a little under the middle of the picture, where the height rule leaves the camera alone.
    /// </summary>
    const float Height = 4.3f;

    public static Camera Add(Scene scene)
    {
        var holder = scene.Create(ObjectNames.InGameCamera);
        var along = holder.AddChild("xPos");
        var heightGearing = Scaled(along, "yScale", Lift, Vector3.Up * (CameraControllerMK3.StartHeight * (1 - Lift)));
        var height = heightGearing.AddChild("yPos", new Vector3(0, CameraControllerMK3.StartHeight, -ZoomOffset / Lift));
        var zoom = Scaled(height, "zoomScale", PullBack / Lift, default).AddChild("zoomPos");

        var eye = Scaled(zoom, Camera.MainTag, 1 / PullBack, new Vector3(0, Height, ZoomOffset - Distance) / PullBack);
        (eye.Tag, eye.LocalEuler) = (Camera.MainTag, new Vector3(Pitch, Yaw, 0));
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView });
        holder.Add(new CameraControllerMK3
        {
            xPos = along,
            yPos = height,
            zoomPos = zoom,
            targetCamera = camera,
            zoomOffset = ZoomOffset / Lift,
        });
        return camera;
    }

    static SceneObject Scaled(SceneObject parent, string name, float scale, Vector3 position)
    {
        var node = parent.AddChild(name, position);
        node.LocalScale = new Vector3(scale);
        return node;
    }
}
