namespace Dirtline.Content.Player;

/// <summary>The level's camera on the nodes that its controller moves.</summary>
public static class CameraRig
{
    // At this distance the rider is a fifth of the picture's height. Each unit of speed adds one to it, so at full speed it has doubled.
    const float FieldOfView = 34;
    const float Distance = 23.5f;

    /// <summary>The part of the distance that doesn't swing round the rider at the finish.</summary>
    const float ZoomOffset = 4;

    // Looking down shows the track's top. Looking along it puts the rider left of centre, with the landing in view.
    const float Pitch = 8;
    const float Yaw = 12;

    /// <summary>Puts a rider at rest a little under the middle of the picture, where the height rule leaves the camera alone.</summary>
    const float Height = 4.3f;

    public static Camera Add(Scene scene)
    {
        var holder = scene.Create(ObjectNames.InGameCamera);
        var along = holder.AddChild("xPos");
        var height = along.AddChild("yPos", new Vector3(0, CameraControllerMK3.StartHeight, -ZoomOffset));
        var zoom = height.AddChild("zoomPos");

        var eye = zoom.AddChild(Camera.MainTag, new Vector3(0, Height, ZoomOffset - Distance));
        (eye.Tag, eye.LocalEuler) = (Camera.MainTag, new Vector3(Pitch, Yaw, 0));
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView });
        holder.Add(new CameraControllerMK3 { xPos = along, yPos = height, zoomPos = zoom, targetCamera = camera, zoomOffset = ZoomOffset });
        return camera;
    }
}
