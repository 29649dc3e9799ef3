/*
 * Tells the kinds of tutorial card apart; intro is 0, so a value left unset reads as intro.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>The kind of a tutorial card.</summary>
public enum TutorialMessage
{
    intro,
    pump,
    releasePump,
    tiltInAir,
    pumpToDive,
    completeTutorialOne,
    releaseReminder,
    diveReminder,
    holdPumpReminder,
    pumpReminder,
    startTrickTutorial,
    midTrickTutorial,
    endOfTrickTutorial,
    outro,
}
