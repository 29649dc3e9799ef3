namespace Dirtline.Gameplay.Hud;

/// <summary>What the banner may say of a good run, and of a crash.</summary>
static class Remarks
{
    public static IReadOnlyList<string> positiveMessages { get; } =
    [
        "Hell yeah!", "Nice work!", "Killed it!", "Nailed it!", "Super awesome!", "The dopest!", "Terrific!", "Excellent!",
        "Owned it!", "Insane!", "Shut it down!", "Smashed it!", "Shut. it. down.", "Outstanding!", "Dope!", "Trails BOSS!",
        "Killer!", "Sick!", "Aced it!", "Stoked!", "Psyched!",
    ];

    public static IReadOnlyList<string> negativeMessages { get; } =
    [
        "Not cool!", "Oh man. Ouch!", "Unbelievable!", "Grand slam!", "Wipe out!", "Smack down!", "Punished!", "Slamm-o!",
        "Insta-slam!", "Super bad!", "Megastack!", "#schoolboy", "Yikes!", "#notzorbed", "Real life doesn't have restarts!",
        "Chills not skills!", "One more go?", "Go big or go home!", "You crashed. LOL!", "Stop! You're gunna get hurt!",
        "It's all about the nosedive!", "Needs more swagger!", "Get to the chopper!", "Keep it tight!", "Fire it out!",
        "Strictly for the hardcore!", "Man overboard!", "Antipsyched!", "Stacked it!",
    ];
}
