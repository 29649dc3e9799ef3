/*
 * Drives Time.Scale, either at once or eased over frames by the SlowDown and SpeedUp routines.
 * These run under their method names, which is how StopTime can end them before it sets 0.
 */
namespace Dirtline.Gameplay.Hud;

// Stopping time, and easing it out and in.
public sealed partial class UIController
{
    const float SlowDownRate = 30;
    const float SpeedUpPerFrame = 0.09f;
    const float NearlyOne = 0.999f;

    /// <summary>Also ends any easing, which would otherwise set time running again behind a panel.</summary>
    public void StopTime()
    {
        StopRoutine(nameof(SlowDown));
        StopRoutine(nameof(SpeedUp));
        Time.Scale = 0;
    }

    public void SlowDownTime() => StartRoutine(nameof(SlowDown), SlowDown());

    public void SpeedUpTime() => StartRoutine(nameof(SpeedUp), SpeedUp());

    void ResumePlay()
    {
        Time.Scale = 1;
        Manager.isPaused = false;
    }

    IEnumerable<Wait> SlowDown()
    {
        for (var slowedBy = 0f; slowedBy < NearlyOne; slowedBy += Time.Delta * SlowDownRate)
        {
            Time.Scale = 1 - slowedBy;
            yield return Wait.Frame;
        }
        Time.Scale = 0;
        StopRoutine(nameof(SlowDown));
    }

    IEnumerable<Wait> SpeedUp()
    {
        // Steps by frame rather than by elapsed time, so it can leave a scale of 0: 0, 0.09 and so
        // on up to 0.99 over twelve frames, then 1.
        for (var scale = 0f; scale < NearlyOne; scale += SpeedUpPerFrame)
        {
            Time.Scale = scale;
            yield return Wait.Frame;
        }
        Time.Scale = 1;
        StopRoutine(nameof(SpeedUp));
    }
}
