/*
 * Plays one clip through an SDL stream bound to the device. The constructor queues the first
 * second, and Speakers then calls Feed every frame to top the stream up until the clip is through.
 * A null stream marks a voice that has ended, and Feed's false lets Speakers drop it.
 */
namespace Grove.Desktop;

/// <summary>One clip on its way to the device, queued a second at a time.</summary>
sealed unsafe class Voice : IVoice
{
    readonly AudioClip clip;
    readonly bool loops;
    SDL_AudioStream* stream;
    /// <summary>
    /// Offset in bytes of the next sample data to queue; it equals the length once a clip that does
    /// not loop is fully queued.
    /// </summary>
    int position;

    public Voice(SDL_AudioDeviceID device, AudioClip clip, bool loops, float volume, float pitch)
    {
        (this.clip, this.loops) = (clip, loops);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SetVolume(volume);
        SDL_BindAudioStream(device, stream);
        Feed();
    }

    public void SetVolume(float volume)
    {
        if (stream is not null)
            SDL_SetAudioStreamGain(stream, volume);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <returns>Whether it still sounds.</returns>
    public bool Feed()
    {
        if (stream is null)
            return false;

        var queued = SDL_GetAudioStreamQueued(stream);
        // With 176,400 bytes a second, a clip of 400,000 goes in as 176,400, 176,400 and 47,200.
        // An empty clip queues nothing and stops at the first call.
        if (position < clip.Samples.Length && queued < clip.BytesPerSecond)
            QueueASecond();
        else if (queued <= 0)
            Stop();
        return stream is not null;
    }

    void QueueASecond()
    {
        var count = Math.Min(clip.BytesPerSecond, clip.Samples.Length - position);
        fixed (byte* samples = &clip.Samples[position])
            SDL_PutAudioStreamData(stream, (nint)samples, count);
        position += count;
        if (position < clip.Samples.Length)
            return;
        // A loop rewinds, so it never reaches the stopping branch in Feed; otherwise the flush
        // releases the tail that the resampler holds back for more input.
        if (loops)
            position = 0;
        else
            SDL_FlushAudioStream(stream);
    }
}
