using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorv.Runtime;

/// <summary>
/// Colour and depth for each sample of each pixel, rows from the top. It runs to many megabytes and lives for a moment,
/// so it is kept off the managed heap.
/// </summary>
sealed unsafe class FrameBuffer : IDisposable
{
    readonly int length;
    readonly void* memory;

    /// <param name="samples">Rounded down to 1, 2 or 4.</param>
    public FrameBuffer(int width, int height, int samples)
    {
        Offsets = samples switch
        {
            >= 4 => [new(-.125f, -.375f), new(.375f, -.125f), new(-.375f, .125f), new(.125f, .375f)],
            >= 2 => [new(-.25f, -.25f), new(.25f, .25f)],
            _ => [Vector2.Zero],
        };
        (Width, Height, length) = (width, height, width * height * Offsets.Length);
        memory = NativeMemory.AllocZeroed((nuint)length, sizeof(uint) + sizeof(float));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Where the samples of a pixel lie, from its centre.</summary>
    public Vector2[] Offsets { get; }

    /// <summary>Premultiplied.</summary>
    public Span<uint> Colours => new(memory, length);

    /// <summary>One over the depth, which unlike the depth runs evenly across a triangle. Zero where nothing solid is.</summary>
    public Span<float> Nearness => new((uint*)memory + length, length);

    public int FirstSample(int x, int y) => (y * Width + x) * Offsets.Length;

    /// <summary>The mean of a pixel's samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Resolve(int x, int y)
    {
        var sum = Vector4.Zero;
        foreach (uint sample in Colours.Slice(FirstSample(x, y), Offsets.Length))
            sum += Texels.Unpack(sample);
        return Texels.Pack(sum / Offsets.Length);
    }

    public void Dispose() => NativeMemory.Free(memory);
}
