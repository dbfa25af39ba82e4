namespace Velmora.Desktop;

/// <summary>
/// Plays each voice as a stream of its own on the default device, which mixes them. Without a device it is silent. The device is
/// opened for the first sound, on the thread that plays them: opening it takes a while, and nothing is heard before the first
/// frame.
/// </summary>
internal sealed unsafe class Speakers(Journal journal) : IAudioOutput, IDisposable
{
    private SDL_AudioDeviceID device;
    private bool isOpened;

    public IVoice? Play(AudioClip clip, float gain)
    {
        Open();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
        var stream = device == 0 ? null : SDL_CreateAudioStream(&format, &format);
        if (stream is null)
        {
            return null;
        }

        var voice = new Voice(stream) { Gain = gain };
        var blocks = clip.ReadBlocks().GetEnumerator();

        // A second of sound is unpacked at once, so that it starts with the frame; the rest follows from another thread.
        for (var frames = 0; frames < clip.SampleRate && blocks.MoveNext(); frames += PackedSound.FramesPerBlock)
        {
            voice.Put(blocks.Current);
        }

        SDL_BindAudioStream(device, stream);
        Task.Run(() =>
        {
            using (blocks)
            {
                var isPlaying = true;
                while (isPlaying && blocks.MoveNext())
                {
                    isPlaying = voice.Put(blocks.Current);
                }
            }

            voice.Finish();
        });
        return voice;
    }

    public void Dispose()
    {
        if (device != 0)
        {
            SDL_CloseAudioDevice(device);
        }
    }

    private void Open()
    {
        if (!isOpened)
        {
            isOpened = true;
            device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
            if (device == 0)
            {
                journal.Warn($"There will be no sound: {SDL_GetError()}");
            }
        }
    }

    private sealed class Voice(SDL_AudioStream* stream) : IVoice
    {
        private readonly Lock gate = new();
        private bool isDisposed;

        public float Gain
        {
            set => SDL_SetAudioStreamGain(stream, value);
        }

        /// <summary>Adds samples to the stream, unless the voice has been stopped meanwhile.</summary>
        public bool Put(byte[] samples)
        {
            lock (gate)
            {
                if (!isDisposed)
                {
                    fixed (byte* first = samples)
                    {
                        SDL_PutAudioStreamData(stream, (nint)first, samples.Length);
                    }
                }

                return !isDisposed;
            }
        }

        public void Finish()
        {
            lock (gate)
            {
                if (!isDisposed)
                {
                    SDL_FlushAudioStream(stream);
                }
            }
        }

        public void Dispose()
        {
            lock (gate)
            {
                isDisposed = true;
                SDL_DestroyAudioStream(stream);
            }
        }
    }
}
