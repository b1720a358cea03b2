using System.Collections.Concurrent;
using System.Threading;

namespace Platform.Sound;

/// <summary>
/// One playing of a long clip, rendered a few seconds ahead of the mix by a worker in the background, round and round the
/// clip. The worker fills chunks of 16-bit samples and queues them; the mix takes them in order and hands them back.
/// The worker has a thread of its own that blocks while every chunk is full, so that the mixing thread wakes it with a
/// plain signal: waking an awaiting task would queue work for the thread pool from the mix, which allocates when the
/// pool is busy.
/// </summary>
internal sealed class SoundStream
{
    private const int ChunkSamples = Mixer.SampleRate * Mixer.Channels;
    private const int ChunkCount = 3;

    // A window as long as a chunk lets the first one come soon, and the floats behind it stay small.
    private const int WindowFrames = ChunkSamples / Mixer.Channels;

    private readonly ConcurrentQueue<short[]> _filled = new();
    private readonly ConcurrentQueue<short[]> _emptied = new();

    // Counts the chunks that the worker may fill: at first every one, then each one that the mix has emptied.
    private readonly SemaphoreSlim _room = new(ChunkCount);

    private short[]? _current;
    private int _read;
    private volatile bool _isReleased;
    private volatile Exception? _failure;

    public SoundStream(SoundClip clip)
    {
        var loudest = clip.FindLoudest();
        new Thread(() => Fill(clip, loudest)) { IsBackground = true, Name = "Sound stream" }.Start();
    }

    /// <summary>Why the worker stopped, if it failed.</summary>
    public Exception? Failure => _failure;

    /// <summary>
    /// Adds the next samples at this gain, which falls by so much a stereo frame: as many as the mix asks for, or as many
    /// as the worker keeps ahead. If fewer are ready than that, it adds none, so that a late worker leaves a moment of
    /// silence and never holds up the mix.
    /// </summary>
    /// <returns>How many it added.</returns>
    public int AddTo(Span<float> mix, float gain, float fall)
    {
        var held = _current == null ? 0 : 1;
        var ready = held * (ChunkSamples - _read) + _filled.Count * ChunkSamples;
        if (ready < mix.Length && _filled.Count + held < ChunkCount)
        {
            return 0;
        }

        var added = 0;
        while (added < mix.Length && (_current != null || _filled.TryDequeue(out _current)))
        {
            var count = Math.Min(mix.Length - added, ChunkSamples - _read);
            for (var i = 0; i < count; i++)
            {
                mix[added + i] += _current[_read + i] * (gain - fall * ((added + i) / Mixer.Channels));
            }

            (added, _read) = (added + count, _read + count);
            if (_read == ChunkSamples)
            {
                _emptied.Enqueue(_current);
                (_current, _read) = (null, 0);
                _room.Release();
            }
        }

        return added;
    }

    /// <summary>Ends the worker soon; it holds nothing after.</summary>
    public void Release()
    {
        _isReleased = true;
        _room.Release();
    }

    private void Fill(SoundClip clip, System.Threading.Tasks.Task<float> loudest)
    {
        try
        {
            // The first window renders while the loudest sample is still being sought.
            var rendering = new Rendering(clip.Compose(), WindowFrames);
            var gain = Synthesiser.GainFor(loudest.GetAwaiter().GetResult());
            while (true)
            {
                _room.Wait();
                if (_isReleased)
                {
                    return;
                }

                var chunk = _emptied.TryDequeue(out var emptied) ? emptied : new short[ChunkSamples];
                rendering.Read(chunk, gain);
                _filled.Enqueue(chunk);
            }
        }
        catch (Exception exception)
        {
            _failure = exception;
        }
    }
}
