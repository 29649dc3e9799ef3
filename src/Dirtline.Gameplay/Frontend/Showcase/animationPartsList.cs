/*
 * Turns the names of a rig's parts into the list of scene objects that recording and playback
 * share. An object's index in the list is its track number in a run, with the owner at 0. The list
 * is built on enable, and the recorder and the player pick it up in their OnStart.
 */
namespace Dirtline.Gameplay.Frontend;

/// <summary>The parts of a rider and bike that a recorded run moves, in the order of the file's tracks.</summary>
public sealed class animationPartsList : Component
{
    /// <summary>
    /// The order is part of the file format. A changed number of names makes RunFile.Read reject
    /// existing runs, but a changed order goes unnoticed and moves the wrong parts.
    /// </summary>
    static readonly string[] PartNames =
    [
        ObjectNames.Rig, ObjectNames.RigWrapper,
        "bike_mdl_q2_Bike", "Bike_geo", "bike_mdl_q2_BikePlacement", "bike_mdl_q2_TrickPivot", "bike_mdl_q2_HandelBars",
        "bike_mdl_q2_HandelBarControl", "bike_mdl_q2_frontTire", "bike_mdl_q2_RearTire", "bike_mdl_q2_PetalHub",
        "bike_mdl_q2_nurbsCircle2", "bike_mdl_q2_nurbsCircle3",
        "character01_RootControl", ObjectNames.Hip, "Root_Spine",
        "Left_Hip", "Left_Knee", "Left_KneeEnd", "Right_Hip", "Right_Knee", "Right_KneeEnd",
        "SpineA", "SpineB",
        "Left_Shoulder", "Left_Elbow", "Left_Hand", "Left_Knuckle", "Left_Thumb", "Left_Finger",
        "Neck",
        "Right_Shoulder", "Right_Elbow", "Right_Hand", "Right_Knuckle", "Right_Thumb", "Right_Finger",
    ];

    /// <summary>This component's own object comes first.</summary>
    public IReadOnlyList<SceneObject> targetTransforms { get; private set; } = [];

    public static SceneObject? FindTransform(SceneObject parent, string name) => parent.FindDescendant(name);

    /// <summary>
    /// A missing part throws, because leaving it out would shift the later parts onto the wrong
    /// tracks.
    /// </summary>
    public void AssignParts() => targetTransforms =
    [
        Owner,
        .. PartNames.Select(
            name => FindTransform(Owner, name) ?? throw new SceneException($"\"{Owner}\" has no part \"{name}\".")),
    ];

    protected override void OnEnable() => AssignParts();
}
