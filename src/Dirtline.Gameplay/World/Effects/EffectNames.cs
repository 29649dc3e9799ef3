/*
 * Gives the effect scripts one spelling for the scene objects they find by name or recognise by
 * their owner's name, such as Head for the extra crash burst. A name changed here must change on
 * its object too.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The objects that carry the ride's particle effects, and those that set them off.</summary>
public static class EffectNames
{
    public const string AirTrail = "Air Pump Trail";
    public const string GroundTrail = "Ground Pump Trail";
    public const string CrashDust = "Crash Dust";
    public const string CrashSparks = "Grind Crash Sparks";
    public const string SmokePuff = "Smoke Puff";
    public const string BackTirePuff = "LandingBackTireParticle";
    public const string FrontTirePuff = "LandingFrontTireParticle";
    public const string BackLandingTrigger = "back_wheel_landing_trigger";
    public const string FrontLandingTrigger = "front_wheel_landing_trigger";
    public const string Head = "Head";
    public const string UpperSpine = "SpineB";
}
