namespace Dirtline.Gameplay.Ride;

enum CodeStep { Forward, Up, Down, Back, SecondSet, ThirdSet }

/// <summary>
/// Follows the controls through a fixed sequence. Each step starts from a released stick; a wrong push starts over.
/// </summary>
sealed class HiddenCode(params CodeStep[] steps)
{
    int position;
    bool readyForNextStep = true;

    /// <returns>Whether this frame's input completed the code.</returns>
    public bool Read(float stickAngle, bool secondSetIsHeld, bool thirdSetIsHeld)
    {
        readyForNextStep |= stickAngle == 0;
        if (!readyForNextStep) return false;

        var sector = StickSectors.At(stickAngle);
        var isMet = steps[position] switch
        {
            CodeStep.Forward => stickAngle is >= -22.5f and < 22.5f and not 0,
            CodeStep.Up => sector == StickSector.Up,
            CodeStep.Down => sector == StickSector.Down,
            CodeStep.Back => sector == StickSector.Back,
            CodeStep.SecondSet => secondSetIsHeld,
            _ => thirdSetIsHeld,
        };
        if (!isMet && stickAngle == 0) return false;

        readyForNextStep = false;
        position = isMet ? (position + 1) % steps.Length : 0;
        return isMet && position == 0;
    }
}
