/*
 * Rings a bell on the first overlap that counts: pushes the body on the parent object, notes the
 * ring for the challenges and plays the sound. Reset stops the body, turns it upright and allows
 * another ring.
 */
namespace Dirtline.Gameplay.World;

/// <summary>The trigger of a bell, which a rider can ring once in a run.</summary>
public sealed class cowBellTrigger : Component, IOverlapBegan
{
    public const string ObjectName = "Cowbell_trigger";

    static readonly Vector3 Push = new(30, 0, 0);

    bikeState bikeState = null!;
    Body rb = null!;
    challengeController challengeController = null!;
    SoundSource cowbellNoise = null!;

    public bool hasBeenRung { get; private set; }

    public void OnOverlapBegan(Collider other)
    {
        // An overlap after a crash, outside an active ride or while pedalling doesn't use up the
        // ring.
        if (hasBeenRung || bikeState.hasCrashed || !bikeState.isActive || bikeState.isPedalling) return;
        hasBeenRung = true;
        rb.AddForce(Push);
        challengeController.cowBellRung = true;
        cowbellNoise.Play();
    }

    public void Reset()
    {
        hasBeenRung = false;
        rb.Halt();
        rb.Rotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        bikeState = Find<bikeState>(ObjectNames.Player);
        challengeController = Find<challengeController>(ObjectNames.Player);
        rb = Owner.Parent!.Get<Body>();
        cowbellNoise = Get<SoundSource>();
    }
}
