/*
 * Keeps one sound effect player for the whole run, registered in the world's statics and kept
 * across scene loads. Reaching it through _instance finds or creates the player and initialises
 * it; a player already placed in a scene may also initialise itself from Start. Init does its work
 * only once, whichever path comes first. After that, PlaySE looks the clip up by key and plays it
 * through the shared source.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Sound;

/// <summary>Plays the short sound effects by key, through one source routed into the "SEController" mixer.</summary>
public sealed class MySEController : Component
{
    /// <summary>The effects by key; the value of a key is its index here.</summary>
    public enum AudioKey
    {
        /// <summary>
        /// The order must match SEclips: Level1_Step is 0, Level2_WeChat is 1 and so on. A key
        /// inserted in the middle would shift every later key onto another clip.
        /// </summary>
        Level1_Step, Level2_WeChat, Level3_GetPoint, Level3_LostPoint, Level3_Xunlei, Level9_SaoDi, Level10_Letter,
        Level24_FaTiao, Level24_JiePaiQi, Level24_StepLeave, Level24_StepCome, Level27_Cardoor, Level27_CarIgnite,
        Level27_CarRun, Level31_PhoneVibration, Level31_Message, Level31_RefrigeOpen, Level31_RefrigeClose,
        Level31_MailBox, Level31_OpenDoor, Level31_OpenLock, Level31_Lock, Level31_OpenGiftBox, Level31_Water,
        Level31_ClosetOpen, Level31_ClosetClose, Level31_Drawer, Level31_OpenWoodBox, Level31_TrashBox, Level31_Click,
        Level31_Bubble, Level31_CakeEaten, Level31_LightOn, Level31_NumberRotate, Level31_Meow, Level31_LockMobile,
    }

    public AudioSource? audiosource { get; private set; }
    public bool Inited { get; private set; }

    /// <summary>The effect clips in key order, set on the template.</summary>
    public AudioClip?[]? SEclips { get; set; }

    public AudioMixer? mixer { get; private set; }

    /// <summary>
    /// Only looks the player up and never creates one; it gives null without a current world or a
    /// registered player.
    /// </summary>
    public static MySEController? secontroller =>
        World.CurrentOrNull?.Statics.GetValueOrDefault(typeof(MySEController)) as MySEController;

    public static MySEController _instance
    {
        get
        {
            var world = World.Current;
            // A destroyed player can still be registered, so being alive is checked before it is
            // reused.
            if (secontroller is { IsAlive: true } live)
                return live;
            // Inactive objects are searched too, so that a disabled player is found instead of a
            // second one being made.
            var found = world.FindObjectOfType<MySEController>(includeInactive: true);
            if (found is null)
            {
                var go = world.Service<ContentScenes>().Instantiate(world, "MySEcontroller");
                found = go.GetComponent<MySEController>()!;
            }
            world.Statics[typeof(MySEController)] = found;
            // The caller may play a sound at once, before Start has run, so the source and mixer
            // are made ready here.
            found.Init();
            return found;
        }
    }

    protected override void Start() => Init();

    public void Init()
    {
        // Both Start and _instance call this; a second pass would add another audio source.
        if (Inited)
            return;
        Inited = true;
        World.Statics[typeof(MySEController)] = this;
        World.DontDestroyOnLoad(GameObject);
        audiosource = GameObject.AddComponent<AudioSource>();
        audiosource.PlayOnAwake = false;
        var engine = World.Service<AudioEngine>();
        // The player outlives every scene, and so must its clips.
        foreach (var clip in SEclips ?? [])
            if (clip is not null)
                engine.LoadClip(clip.Name, keepForRun: true);
        try
        {
            mixer = engine.LoadMixer("SEController");
            // Without a "Master" group the output is null.
            audiosource.Output = mixer.FindMatchingGroups("Master").FirstOrDefault();
        }
        catch (Exception e) when (e is ContentException or IOException)
        {
            // The source already exists by now, so effects still play; the null mixer only makes
            // the volume calls do nothing.
            World.Log.Error($"the effects play without volume control: {e.Message}");
        }
        SetVolumeByMixer();
    }

    public void SetVolumeByMixer() => mixer?.SetFloat("Volume", VolumeFormula.Decibels(GameController._instance.volume_soundeffect));

    public void UpdateVolume() => SetVolumeByMixer();

    public void PlaySE(AudioKey key, bool IsLoop)
    {
        // A key beyond the array or with an empty slot is passed over silently, so a template need
        // not supply every clip.
        if (SEclips is null || (int)key >= SEclips.Length || SEclips[(int)key] is null || audiosource is null)
            return;
        if (IsLoop)
        {
            // A loop takes over the source's clip, whereas a single effect is played as a one-shot
            // and leaves that clip as it was.
            audiosource.Clip = SEclips[(int)key];
            audiosource.Loop = true;
            audiosource.Play();
        }
        else
        {
            audiosource.Loop = false;
            audiosource.PlayOneShot(SEclips[(int)key]);
        }
    }

    public void StopSE()
    {
        if (audiosource is null)
            return;
        audiosource.Loop = false;
        audiosource.Stop();
    }

    /// <summary>
    /// Gives 0 when there is no clip array or the key's slot is empty.
    /// </summary>
    public float GetSELength(AudioKey key) => SEclips?[(int)key]?.Length ?? 0;
}
