/*
 * Runs the first riding lesson by showing cards and tracking which have been seen. A card goes
 * through ChangeTutorialText, which picks its panel, and then to a tween on the UI controller,
 * while flags on the manager and the dismiss button settle what follows once it is answered. The
 * release chain and the in-air chain move on through counters that StartOver sets back to zero.
 * OnFrame adds a reminder of its own when a rider who should be pumping has stopped.
 */
using static Dirtline.Gameplay.Common.TutorialMessage;

namespace Dirtline.Gameplay.Game;

/// <summary>The pumping lesson. Its triggers say which card is due.</summary>
public sealed class tutorialOneController : SectionScript
{
    public const string ReleaseColliderName = "ReleaseCollider";

    /// <summary>Each is at the place of the number in its card's name.</summary>
    static readonly TutorialMessage[] Cards =
    [
        intro, pump, releasePump, tiltInAir, pumpToDive, completeTutorialOne,
        pumpReminder, releaseReminder, diveReminder, holdPumpReminder, outro,
    ];

    int inAirMessagesShown;
    int releaseMessagesShown;

    public bool bothInAirMessagesShown { get; private set; }
    public bool allReleaseMessagesShown { get; private set; }

    /// <summary>The rider is in the pump zone, and has been told to pump.</summary>
    public bool shouldBePumping { get; set; }

    public bool tutorialHasFinished { get; private set; }

    public void ChangeTutorialText(TutorialMessage message)
    {
        // IndexOf gives -1 for a message outside the list, and the panel then stays as it was. For
        // releasePump it gives 2, which selects "tut_1_2".
        if (Array.IndexOf(Cards, message) is >= 0 and var card) uiController.EnableCorrectTutorialPanel($"tut_1_{card}");
    }

    public void DisplayTutorialMessage(TutorialMessage message)
    {
        if (bikeState.hasFinishedLevel) return;
        ChangeTutorialText(message);
        if (message == completeTutorialOne) uiController.TutorialTweenInWithTick(message, success: true);
        else uiController.TutorialTweenIn(message);

        switch (message)
        {
            case intro:
                uiController.tutorialPanelIsVisible = Manager.tutorialDisplayInProgress = true;
                break;
            case pump:
                // The release counter is left alone here, so the chain resumes where it stopped
                // and not at releasePump.
                allReleaseMessagesShown = Manager.tutorialDisplayInProgress = false;
                break;
            case diveReminder:
                dismissButton.okayButtonShouldRestart = true;
                break;
            case completeTutorialOne:
                challengeController.SetLevelCompleted();
                // The level is marked complete now, but saving waits for the click on the okay
                // button, which then restarts the ride.
                dismissButton.okayButtonShouldRestartAndSave = true;
                break;
        }
    }

    /// <summary>The next of the three cards that follow one another at the lip.</summary>
    public void DisplayReleaseMessages()
    {
        if (bikeState.hasFinishedLevel) return;
        // The counter goes 0, 1, 2 and stays at 2, so a further call shows pumpToDive again.
        var message = releaseMessagesShown switch { 0 => releasePump, 1 => tiltInAir, _ => pumpToDive };
        allReleaseMessagesShown = message == pumpToDive;
        ShowInChain(message, message, isLast: allReleaseMessagesShown);
        if (allReleaseMessagesShown) return;
        releaseMessagesShown++;
        Find<releaseColliderController>(ReleaseColliderName).shouldDisplay = true;
    }

    public void DisplayInAirMessage()
    {
        if (inAirMessagesShown == 0)
        {
            ShowInChain(tiltInAir, tiltInAir, isLast: false);
            inAirMessagesShown++;
        }
        else
        {
            ShowInChain(pumpToDive, tiltInAir, isLast: true);
            bothInAirMessagesShown = true;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tutorialHasFinished = false;
    }

    protected override void OnFrame()
    {
        if (!shouldBePumping || !bikeState.isActive || bikeState.isPedalling || !IsFree) return;
        DisplayTutorialMessage(holdPumpReminder);
        // Set here because holdPumpReminder has no case in the switch.
        dismissButton.okayButtonShouldRestart = true;
    }

    protected override void StartOver()
    {
        inAirMessagesShown = releaseMessagesShown = 0;
        bothInAirMessagesShown = shouldBePumping = tutorialHasFinished = false;
        // The cards at the lip stay silent until the pump card has been shown.
        allReleaseMessagesShown = true;
    }

    /// <summary>
    /// The card picks the panel, and the kind goes to the tween; they differ only for the second
    /// in-air card. The progress flag stays up until a chain's last card.
    /// </summary>
    void ShowInChain(TutorialMessage card, TutorialMessage kind, bool isLast)
    {
        ChangeTutorialText(card);
        uiController.TutorialTweenIn(kind);
        uiController.tutorialPanelIsVisible = true;
        Manager.tutorialDisplayInProgress = !isLast;
    }
}
