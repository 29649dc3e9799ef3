namespace Dirtline.Gameplay.Common;

/// <summary>A row of the unlock table. Its name is also the store key; the title and the description are terms.</summary>
public sealed record GameUnlock(
    string unlockName, int challengesRequired, string notificationTitle, string notificationDescription)
{
    public static GameUnlock Nothing { get; } = new("", 0, "", "");
}
