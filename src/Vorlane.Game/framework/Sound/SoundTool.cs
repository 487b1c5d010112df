namespace Vorlane.Game.Framework;

/// <summary>Plays the music and the sound effects, and keeps the two sound switches of the settings screen.</summary>
public sealed partial class SoundTool : SingletonComponent<SoundTool>
{
    private readonly AudioClip mainBGM = new(nameof(mainBGM));
    private readonly AudioClip gameBGM = new(nameof(gameBGM));

    // The sources start at the switches' volumes, so a sound asked for before the first frame obeys them too.
    public SoundTool()
    {
        BGMSource = new AudioSource(Run.Audio) { Volume = MusicVolume };
        EffectSource = new AudioSource(Run.Audio) { Volume = SoundVolume };
    }

    public AudioSource BGMSource { get; }

    public AudioSource EffectSource { get; }

    /// <summary>The stored music switch: 1 for on, 0 for off.</summary>
    public int MusicVolume
    {
        get => VolumeOf(PrefsX.GetBool(PrefsKey.SETTING_MUSIC, true));
        set => PrefsX.SetBool(PrefsKey.SETTING_MUSIC, value == 1);
    }

    /// <summary>The stored effects switch: 1 for on, 0 for off.</summary>
    public int SoundVolume
    {
        get => VolumeOf(PrefsX.GetBool(PrefsKey.SETTING_EFFECT, true));
        set => PrefsX.SetBool(PrefsKey.SETTING_EFFECT, value == 1);
    }

    public void BGMOn(bool isOn) => BGMSource.Volume = MusicVolume = VolumeOf(isOn);

    public void EffectOn(bool isOn) => EffectSource.Volume = SoundVolume = VolumeOf(isOn);

    public void PlayMainBGM() => PlayMusic(mainBGM);

    public void PlayGameBGM() => PlayMusic(gameBGM);

    protected override void OnDestroyed()
    {
        BGMSource.Stop();
        base.OnDestroyed();
    }

    private static int VolumeOf(bool isOn) => isOn ? 1 : 0;

    private void PlayMusic(AudioClip clip)
    {
        if (BGMSource.Clip != clip)
        {
            BGMSource.Loop(clip);
        }
    }
}
