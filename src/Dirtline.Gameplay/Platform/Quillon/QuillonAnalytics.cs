namespace Quillon;

/// <summary>Holds the analytics identifiers and the player's consent. It records and sends nothing.</summary>
public sealed class QuillonAnalytics : QuillonSingleton<QuillonAnalytics>
{
    public string m_iOSIdentifier { get; init; } = "";
    public string m_GoogleIdentifier { get; init; } = "";
    public string m_SteamIdentifier { get; init; } = "";

    public bool IsTrackingAllowed { get; set; }

    public void InitializeAnalytics() { }

    public void SubmitQuillonEvent(string eventIdentifier) { }

    public void SubmitQuillonEventWithParameters(string eventIdentifier, IReadOnlyDictionary<string, string> parameters) { }
}
