namespace Dirtline.Gameplay.Common;

/// <summary>The layers of the scenes' objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What the menu's rider camera can leave out.</summary>
    public const int Rider = 8;

    public const int Rails = 9;

    /// <summary>The bike on the menu's turntable, which only the rider camera draws.</summary>
    public const int Turntable = 10;

    public const int CrashGeometry = 12;
    public const int Ground = 13;
    public const int RailCrash = 14;

    /// <summary>Also the photographer's probe.</summary>
    public const int Feeble = 16;

    public const int ManualPad = 18;
    public const int Smith = 19;

    /// <summary>The trigger volumes of a level: ride triggers, the finish, gaps.</summary>
    public const int Zones = 20;

    /// <summary>The photographer's zone, which the probe alone enters.</summary>
    public const int PhotoZone = 21;

    /// <summary>Triggers that any part of the rider or the bike sets off: the cowbell.</summary>
    public const int Touchable = 22;

    public const int Wheels = 23;
    public const int Pegs = 24;
    public const int CrashColliders = 25;

    /// <summary>The rider's trunk: a crash collider, and the one collider that enters a level's zones.</summary>
    public const int Trunk = 26;

    public const int Ragdolls = 27;
    public const int LandingRayBlocker = 28;

    /// <summary>The solid wheels, apart from their sensors, to which anything that they meet is ground.</summary>
    public const int Tyres = 29;

    /// <summary>The triggers of a tutorial's lessons, which go by the front wheel and the handlebars.</summary>
    public const int TutorialZones = 30;
}
