using static Dirtline.Gameplay.Common.TrickID;

namespace Dirtline.Gameplay.Ride;

/// <summary>The trick stick's eight directions, counter-clockwise.</summary>
public enum StickSector { Forward, UpForward, Up, UpBack, Back, DownBack, Down, DownForward }

/// <summary>Which trick each direction of the stick starts.</summary>
public static class StickSectors
{
    /// <summary>The plain set, the second and the third, each in the order of the sectors.</summary>
    public static IReadOnlyList<IReadOnlyList<TrickID>> TrickSets { get; } =
    [
        [tailwhip, oldschool, table, supermanseat, barspin, toboggan, turndown, onefootcan],
        [decade, suicide, onehandtable, cliffhanger, bikeflip, xup, motowhip, nofootcan],
        [superwhip, bodyvarial, darkside, deadhanger, bikevarial, cannonball, nacnac, pendulum],
    ];

    /// <summary>
    /// The sector of a stick angle. A released stick reads 0 and has none, and two of the borders belong to neither side.
    /// </summary>
    public static StickSector? At(float degrees) => degrees switch
    {
        0 or 22.5f or -112.5f => null,
        >= 157.5f or < -157.5f => StickSector.Back,
        >= 112.5f => StickSector.UpBack,
        >= 67.5f => StickSector.Up,
        > 22.5f => StickSector.UpForward,
        > -22.5f => StickSector.Forward,
        > -67.5f => StickSector.DownForward,
        > -112.5f => StickSector.Down,
        _ => StickSector.DownBack,
    };
}
