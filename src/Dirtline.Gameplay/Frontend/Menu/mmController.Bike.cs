/*
 * Runs the bike screen's two tabs and passes colour choices on to the bike. OpenTab sets the whole
 * panel for one tab: button colours, which list is shown, the colour controls and both scroll
 * positions. On the customs tab the part list and the colour controls take turns, and
 * CustomsScrollListEnabled swaps them. SelectBikeCustomisationItem stores a part's name, and
 * BikeColorSelected paints the part stored last. FindBikePieces fills the fields, so it has to run
 * before the other methods.
 */
namespace Dirtline.Gameplay.Frontend;

// The bike screen's panel: a tab of ready-made colourways, and one for painting part by part.
public sealed partial class mmController
{
    static readonly Vector3 LoneTabPosition = new(-443, -87, 0);
    const float LoneTabWidth = 794;

    bool completesTabActive = true;
    bool bikeCustomsListButtonEnabled;
    string currentSelectedBikePart = "";
    Button bikeCompletesTabButton = null!;
    Button bikeCustomsTabButton = null!;
    LocalisedLabel bikeCustomsTabLabel = null!;
    LocalisedLabel bikeCustomsListButton = null!;
    SceneObject customsScrollButton = null!;
    SceneObject customColors = null!;
    BikeList completes = null!;
    BikeList customs = null!;

    public required BikeColorController bikeCustomiser { get; init; }
    public required BikeCustomiseRotate bikeCustomiseRotate { get; init; }

    public void BikeCustomiseTabPressed()
    {
        // Only the button of the tab that is not open counts, so pressing the open tab's button
        // changes nothing and keeps its scroll position.
        var closedTab = completesTabActive ? bikeCustomsTabButton : bikeCompletesTabButton;
        if (Ui.CurrentButton == closedTab) OpenTab(completes: !completesTabActive);
    }

    public void CompletesScrollListEnabled(bool t) => completes.Show(t);

    public void CustomsScrollListEnabled(bool t)
    {
        bikeCustomsListButtonEnabled = t;
        customs.Show(t);
        // With the completes tab open the colour controls are left alone; otherwise hiding the
        // customs list would bring them up over the ready-made colourways.
        if (!completesTabActive) customColors.SetActive(!t);
    }

    public void CustomColorsEnabled(bool t)
    {
        customsScrollButton.SetActive(t);
        customColors.SetActive(t);
    }

    public void ResetBikeCustomiseScrollLists()
    {
        completes.ScrollToStart();
        customs.ScrollToStart();
    }

    public void ToggleBikeCustomisationList()
    {
        CustomsScrollListEnabled(!bikeCustomsListButtonEnabled);
        ResetBikeCustomiseScrollLists();
    }

    public void SelectBikeCustomisationItem()
    {
        // The pressed object's name serves both as the part's key and as the end of its
        // translation term, so renaming a button in the scene breaks both. A button must be
        // current, or this throws.
        currentSelectedBikePart = Ui.CurrentButton!.Owner.Name;
        bikeCustomsListButton.Term = $"Bike Parts/{currentSelectedBikePart}";
        Log.Info("Select bike part");
        CustomsScrollListEnabled(false);
    }

    public void BikeColorSelected(Color color, bool isGold)
    {
        Prefs.SetFlag(PrefKeys.PedalsAreGold, isGold && currentSelectedBikePart == BikePart.Pedals.Key);
        bikeCustomiser.ChangeSingleColor(currentSelectedBikePart, color.ToColor8());
    }

    /// <summary>Lengthens both lists on a screen that is taller than the one they were laid out for.</summary>
    public void ScaleMenusForIpad()
    {
        const float ReferenceScale = 0.001609011f;
        // At a scale of 0.0015 the difference is 0.000109011, which gives 109. The customs bar
        // then grows by 109 and drops by 54, and the completes bar grows by 229 and drops by 104.
        // Lengthen works from the built sizes, so repeated calls do not add up.
        var extra = (int)((ReferenceScale - Owner.LocalScale.X) * 1_000_000);
        customs.Lengthen(extra, barExtra: extra, barDrop: extra / 2);
        completes.Lengthen(extra, barExtra: extra + 120, barDrop: (extra + 100) / 2);
    }

    /// <summary>
    /// Each BikeList records its built sizes when it is made, so this must come before
    /// ScaleMenusForIpad.
    /// </summary>
    void FindBikePieces()
    {
        completes = new BikeList(Find<ScrollView>("Completes Scroll View"), Find<ScrollBar>("Completes Scroll Bar"));
        customs = new BikeList(Find<ScrollView>("Customs Scroll View"), Find<ScrollBar>("Customs Scroll Bar"));
        bikeCompletesTabButton = Find<Button>("Completes Tab Button");
        bikeCustomsTabButton = Find<Button>("Customs Tab Button");
        bikeCustomsTabLabel = Find<LocalisedLabel>("Customs Tab Label");
        customsScrollButton = Find("Customs Scroll Button");
        bikeCustomsListButton = Find<LocalisedLabel>("Customs Scroll Button/Label");
        customColors = Find("Custom Color Controls");
    }

    void OpenTab(bool completes)
    {
        var palette = GameManager.Instance.uiColors;
        // Set before the calls below, because CustomsScrollListEnabled reads it to decide whether
        // to touch the colour controls.
        completesTabActive = completes;
        bikeCompletesTabButton.NormalColor = completes ? palette.red : palette.darkBlue;
        bikeCustomsTabButton.NormalColor = completes ? palette.darkBlue : palette.red;
        CompletesScrollListEnabled(completes);
        CustomsScrollListEnabled(false);
        CustomColorsEnabled(!completes);
        ResetBikeCustomiseScrollLists();
    }

    void ApplyCustomisationLock()
    {
        // This method only locks: with a non-zero value it returns without bringing back a tab
        // hidden earlier.
        if (Prefs.GetInt(PrefKeys.BikeCustomisation) != 0) return;
        bikeCustomsTabButton.Enabled = false;
        bikeCustomsTabLabel.Term = "Main Menu/disabledButton";
        bikeCustomsTabButton.Owner.SetActive(false);
        bikeCompletesTabButton.Owner.LocalPosition = LoneTabPosition;
        bikeCompletesTabButton.Owner.Get<Sprite>().Width = LoneTabWidth;
    }
}
