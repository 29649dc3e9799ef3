namespace Dirtline.Engine.Ui;

/// <summary>Keeps its object's label showing a term in the current language.</summary>
public sealed class LocalisedLabel : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Show();
        }
    } = "";

    protected override void OnCreate()
    {
        Show();
        Texts.LanguageChanged += Show;
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= Show;

    void Show()
    {
        if (Term != "") Get<Label>().Text = Texts[Term];
    }
}
