/*
 * Passes the game's sign-in, achievement and score calls on to GamesClient, turning the game's
 * keys into the service's identifiers on the way. Initialize settles the stored login preference,
 * signs in if that is wanted and places the buttons in the main menu. Screens open only for a
 * signed-in player, while reports go straight to the client, which accepts or refuses them and
 * answers through a callback that writes to the log.
 */
namespace Dirtline.Gameplay.Platform;

/// <summary>The game's way to the games service. An instance sits on each of the service's buttons.</summary>
public sealed partial class GPGSHelper : Component
{
    public const string LoginButton = "GPGS Login";
    public const string ButtonsResource = "GPGS";
    public const string ButtonsParent = ObjectNames.MenuUiRoot + "/Camera/Anchor/Main Menu Panel/Menu Buttons";

    const float TweenSeconds = 0.3f;

    static Runtime Game => Runtime.Current;
    static GamesClient Client => GamesClient.Instance;

    /// <summary>
    /// Found by the placed copy's name at each use, so no reference outlives the scene that held
    /// it. Where there is no copy this is null, and the tween methods below do nothing.
    /// </summary>
    static TransformTweener? ButtonsTweener =>
        Game.Scene.Find(ButtonsResource + Blueprint.CopySuffix)?.TryGet<TransformTweener>();

    public static bool shouldLogin() => Game.Prefs.IsSet(PrefKeys.GamesServiceLogin);

    /// <summary>At each start of the main menu.</summary>
    public static void Initialize()
    {
        // Writes only where nothing is stored yet, so a player who signed out stays signed out at
        // the next start.
        if (!Game.Prefs.Has(PrefKeys.GamesServiceLogin)) Game.Prefs.SetFlag(PrefKeys.GamesServiceLogin);
        Client.WritesLog = true;
        if (shouldLogin()) SignIn();

        var parent = Game.Scene.Find(ButtonsParent) ?? throw new SceneException($"The main menu lacks \"{ButtonsParent}\".");
        // A missing parent throws above, but a missing blueprint is passed over and the menu
        // simply has no service buttons.
        Game.Resources.Load<Blueprint>(ButtonsResource)?.Place(Game.Scene, parent).LocalPosition = new Vector3(-10000, -10000, 0);
    }

    public static void ShowLeaderboard(string leaderboard) =>
        WhenSignedIn(() => Client.Screens.ShowLeaderboard(Client, ConvertLeaderboardName(leaderboard)));

    /// <summary>
    /// Logs the game's own key, not the converted one, so a key that was sent as NoIdentifier can
    /// still be recognised in the log.
    /// </summary>
    public static void SubmitAchievement(string achievement, float progress) => Client.ReportProgress(
        ConvertAchievementName(achievement),
        progress,
        success => Game.Log.Info($"Reporting Achievement:{achievement} Progress:{progress} Success: {success}"));

    public static void SubmitLeaderboard(long score, string leaderboard) => Client.ReportScore(
        score,
        ConvertLeaderboardName(leaderboard),
        success => Game.Log.Info($"Submitting Leaderboard:{leaderboard} Score: {score} Success: {success}"));

    public static void EnableGPGSButtons() => ButtonsTweener?.Retimed(delay: 0).PlayBackward();

    public static void DisableGPGSButtons() => ButtonsTweener?.Retimed(delay: TweenSeconds).PlayForward();

    public static void TweenInGPGS(Easing curve) =>
        ButtonsTweener?.Retimed(delay: TweenSeconds, TweenSeconds, curve).PlayForward();

    public static void TweenOutGPGS(Easing curve) => ButtonsTweener?.Retimed(delay: 0, TweenSeconds, curve).PlayBackward();

    public void LogInOut()
    {
        var wantsIn = !Client.IsSignedIn;
        Log.Info(wantsIn ? "sign in please" : "sign out please");
        // Stores the choice as well as acting on it, because Initialize reads it at the next start
        // of the menu.
        Prefs.SetFlag(PrefKeys.GamesServiceLogin, wantsIn);
        if (wantsIn) SignIn();
        else Client.SignOut();
    }

    public void ShowAchievements() => WhenSignedIn(() => Client.Screens.ShowAchievements(Client));

    public void ShowLeaderboards() => WhenSignedIn(() => Client.Screens.ShowLeaderboards(Client));

    protected override void OnEnable()
    {
        // Other buttons carry this component too, but only the login button has a picture that
        // follows the sign-in.
        if (Owner.Name == LoginButton) StartRoutine(nameof(UpdateLogInOut), UpdateLogInOut(Child<Sprite>("Sprite")));
    }

    /// <summary>
    /// Checks once a second instead of being told, so the picture can trail a sign-in or sign-out
    /// briefly.
    /// </summary>
    static IEnumerable<Wait> UpdateLogInOut(Sprite sprite)
    {
        while (true)
        {
            sprite.SpriteName = Client.IsSignedIn ? "games_controller_white_logout" : "games_controller_white_login";
            yield return Wait.Seconds(1);
        }
    }

    static void SignIn() => Client.SignIn(success => Game.Log.Info($"success? {success}"));

    // Signed out, the first click only signs in.
    static void WhenSignedIn(Action show)
    {
        if (Client.IsSignedIn) show();
        else SignIn();
    }
}
