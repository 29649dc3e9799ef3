namespace Dirtline.Gameplay.World;

/// <summary>The player's choice of what to hear, numbered as it is stored.</summary>
public enum SoundOption { MusicAndEffects = 1, EffectsOnly = 2, Mute = 3 }

public static class StoredSoundOption
{
    extension(Preferences prefs)
    {
        /// <summary>
        /// A number that names no option reads as music and effects, so that the button can always move on from it.
        /// </summary>
        public SoundOption SoundOption
        {
            get => (SoundOption)prefs.GetInt(PrefKeys.SoundOption) is (SoundOption.EffectsOnly or SoundOption.Mute) and var stored
                ? stored
                : SoundOption.MusicAndEffects;
            set => prefs.SetInt(PrefKeys.SoundOption, (int)value);
        }
    }
}
