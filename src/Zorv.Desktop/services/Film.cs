/*
 * Decodes on a worker task while the caller polls State, calls Play once it is Ready, and then
 * asks for CurrentFrame as it draws. A fixed set of picture buffers circulates between two
 * channels: the decoder takes one from spare, fills it and passes it on through decoded, and
 * CurrentFrame hands it back. When no buffer is spare the decoder waits, which keeps it only a few
 * pictures ahead.
 */
using System.Diagnostics;
using System.Threading.Channels;
using FFMpegCore;
using FFMpegCore.Pipes;

namespace Zorv.Desktop;

/// <summary>A short film, decoded by the system's ffmpeg: the sound all at once, the pictures a few ahead of the clock.</summary>
sealed class Film : IFilm
{
    const int PicturesAhead = 3;

    readonly CancellationTokenSource stop = new();
    readonly Channel<byte[]> decoded = Channel.CreateUnbounded<byte[]>();
    readonly Channel<byte[]> spare = Channel.CreateUnbounded<byte[]>();
    readonly Stopwatch playing = new();
    readonly Task decoding;
    (int Width, int Height, double Rate) video;
    /// <summary>
    /// Complete before the first picture is queued, and so before State can be Ready and Play can
    /// use it; empty for a film without sound.
    /// </summary>
    byte[] sound = [];
    Speaker? speaker;
    Texture? texture;
    int shown;

    public Film(string file) => decoding = Task.Run(() => DecodeAsync(file));

    /// <summary>
    /// The order matters: a faulted task also counts as completed, so failure is tested before the
    /// end.
    /// </summary>
    public FilmState State =>
        decoding.IsFaulted ? FilmState.Failed
        : decoding.IsCompleted && decoded.Reader.Count == 0 ? FilmState.Ended
        : playing.IsRunning ? FilmState.Playing
        : decoded.Reader.Count > 0 ? FilmState.Ready
        : FilmState.Preparing;

    public string Error => $"ffmpeg is missing or cannot play the film ({decoding.Exception?.InnerException?.Message.Split('\n')[0]})";

    public void Play()
    {
        if (State != FilmState.Ready)
            return;
        speaker = Speaker.Play(sound);
        playing.Start();
    }

    public Texture? CurrentFrame()
    {
        if (!playing.IsRunning)
            return texture;
        double due = playing.Elapsed.TotalSeconds * video.Rate;
        // Picture n is due at n / Rate seconds. At 25 a second and 0.1 s in, due is 2.5: three
        // pictures are taken and shown becomes 3, but only the third is drawn, unless the queue
        // runs empty earlier, when the latest one there is drawn.
        while (shown <= due && decoded.Reader.TryRead(out byte[]? picture))
        {
            // A picture that is already overtaken by the next one is skipped.
            if (++shown > due || decoded.Reader.Count == 0)
                (texture ??= new(video.Width, video.Height)).SetRgba(picture);
            spare.Writer.TryWrite(picture);
        }
        return texture;
    }

    public void Dispose()
    {
        stop.Cancel();
        speaker?.Dispose();
        texture?.Destroy();
    }

    async Task DecodeAsync(string file)
    {
        var media = await FFProbe.AnalyseAsync(file, cancellationToken: stop.Token);
        video = media.PrimaryVideoStream is { Width: int width, Height: int height, AverageFrameRate: double rate }
            ? (width, height, rate)
            : throw new InvalidDataException("it has no pictures");
        if (media.PrimaryAudioStream is not null)
        {
            using var samples = new MemoryStream();
            await ConvertAsync(file, $"-vn -ac {Speaker.Channels} -ar {Speaker.SampleRate} -f s16le", new(samples));
            sound = samples.ToArray();
        }
        for (int i = 0; i < PicturesAhead; i++)
            spare.Writer.TryWrite(new byte[video.Width * video.Height * 4]);
        await ConvertAsync(file, "-an -pix_fmt rgba -f rawvideo", new(ReadPicturesAsync));
    }

    Task ConvertAsync(string file, string format, StreamPipeSink sink) => FFMpegArguments
        .FromFileInput(file)
        .OutputToPipe(sink, options => options.WithCustomArgument(format))
        .CancellableThrough(stop.Token)
        .ProcessAsynchronously();

    // The pipe's own token fires when ffmpeg exits, which is before its last pictures have been read.
    async Task ReadPicturesAsync(Stream pipe, CancellationToken _)
    {
        // Nothing completes spare, so the loop ends at a short read or when stop is cancelled.
        // Seeing the end of the stream takes a spare buffer as well.
        await foreach (byte[] picture in spare.Reader.ReadAllAsync(stop.Token))
        {
            // A pipe may deliver a picture in pieces, so this reads on until the buffer is full;
            // less than that means the stream has ended.
            if (await pipe.ReadAtLeastAsync(picture, picture.Length, throwOnEndOfStream: false, stop.Token) < picture.Length)
                return;
            decoded.Writer.TryWrite(picture);
        }
    }
}
