namespace Mavo.Engine.Audio;

/// <summary>Plays clips from its entity. It falls silent when disabled and waits while its scene is suspended.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1;
    public bool Loop;

    /// <summary>Metres from the camera at which it can no longer be heard; 0 is equally loud from anywhere.</summary>
    public float Range;

    /// <summary>Whether <see cref="Clip"/> is sounding or waiting out a delay; one-shots do not count.</summary>
    public bool IsPlaying => Speakers.IsPlaying(this);

    /// <summary>Plays a clip once at a place, on an entity of its own that goes when the clip has ended.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position)
    {
        var entity = Stage.Spawn(new Entity(clip.Name).At(position));
        entity.Add(new AudioSource()).PlayOneShot(clip);
        entity.Destroy(clip.Length);
    }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Speakers.Stop(this, oneShotsToo: false);
        if (Clip is null)
        {
            Log.Fault(Entity, "the audio source has no clip to play");
            return;
        }
        Speakers.Start(this, Clip, seconds, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source is playing already.</summary>
    public void PlayOneShot(AudioClip clip) => Speakers.Start(this, clip, 0, isOneShot: true);

    public void Stop() => Speakers.Stop(this, oneShotsToo: true);

    protected internal override void OnDisable() => Stop();
}
