/*
 * Keeps the names by which code looks up scene objects in one place. Each text has to equal the
 * object's name exactly, with its digits, spaces and case, so an object renamed in a scene needs
 * its constant changed as well.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>Scene objects that components of several subsystems find by name.</summary>
public static class ObjectNames
{
    public const string Player = "2. Q3 Player";
    public const string InGameCamera = "3. In Game Camera";
    public const string UiRoot = "UI Root";
    /// <summary>
    /// The bike screen's turntable and palette find the mmController through this object, so a
    /// wrong name breaks both.
    /// </summary>
    public const string MenuUiRoot = "6. UI Root (2D)";
    public const string MenuCamera = "Main Camera";
    public const string FadeOutSprite = "fadeOutSprite";
    public const string Tutorials = "Tutorials";
    public const string TutorialSign = "tutorialSign";
    public const string PhotoCamera = "Screenshot Camera";

    // The on-screen ride controls.
    public const string PumpButton = "New Pump Button";
    public const string SpinButton = "New Spin Button";
    public const string SecondSetButton = "New T2 Button";
    public const string ThirdSetButton = "New T3 Button";
    public const string StickRing = "Sprite (joystick_outer)";

    /// <summary>The animated rider and bike.</summary>
    public const string Rig = "player";

    /// <summary>The pivot that turns the rig in a spin.</summary>
    public const string RigWrapper = "playerWrapper";

    public const string TransferWrapper = "transferWrapper";
    public const string Hip = "HipControl";
    /// <summary>
    /// Only the trailing underscore separates this name from Hip, so it has to survive any tidying.
    /// </summary>
    public const string RagdollHip = "HipControl_";
    public const string FrontWheelCollider = "front_wheel_collider";
    public const string RearWheelCollider = "rear_wheel_collider";
    public const string RiderCollider = "rider_collider";
    public const string HandlebarCollider = "handlebar_collider";
    public const string HeadCollider = "head_collider";
}
