using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quorvane.Engine.Drawing;

/// <summary>What the compositor lays over the screen.</summary>
interface IPixelSource
{
    /// <summary>The pixels for eight places of the screen, from this one rightwards.</summary>
    Vector256<uint> At(int x, int y);
}

/// <summary>One colour everywhere.</summary>
readonly struct SolidPixels(Color color) : IPixelSource
{
    readonly uint pixel = (uint)new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).ToSkia();

    public Vector256<uint> At(int x, int y) => Vector256.Create(pixel);
}

/// <summary>A raster pixel for pixel, with its top left corner at a place of the screen.</summary>
readonly unsafe struct PlacedPixels(Raster raster, int left, int top) : IPixelSource
{
    readonly uint* origin = raster.Origin;
    readonly int stride = raster.Stride;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> At(int x, int y) => Vector256.Load(origin + (y - top) * stride + (x - left));
}

/// <summary>A raster scaled or turned: each place gets a mix of the four nearest pixels.</summary>
readonly unsafe struct WarpedPixels(Raster raster, Matrix3x2 fromScreen) : IPixelSource
{
    readonly uint* origin = raster.Origin;
    readonly int stride = raster.Stride;
    readonly int width = raster.Width;
    readonly int height = raster.Height;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector256<uint> At(int x, int y)
    {
        var across = Vector256.CreateSequence(x + 0.5f, 1);
        var u = Fixed(across * fromScreen.M11, (y + 0.5f) * fromScreen.M21 + fromScreen.M31, width);
        var v = Fixed(across * fromScreen.M12, (y + 0.5f) * fromScreen.M22 + fromScreen.M32, height);
        var index = (v >> 8) * stride + (u >> 8);
        var (right, down) = (Fraction(u), Fraction(v));

        // Unless the raster is turned or much shrunk, the eight lie close together in one row.
        var first = origin + index[0];
        var offsets = (index - Vector256.Create(index[0])).AsUInt32();
        return Vector256.LessThanAll(offsets, Vector256.Create(2u * Lanes.Count))
            ? Lanes.Mix(
                Lanes.Mix(Pick(first, offsets), Pick(first + 1, offsets), right),
                Lanes.Mix(Pick(first + stride, offsets), Pick(first + stride + 1, offsets), right),
                down
            )
            : Lanes.Mix(MixPairs(origin, index, right), MixPairs(origin + stride, index, right), down);
    }

    /// <summary>A position in 256ths of a pixel. Whatever lies outside is held to the raster's transparent margin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Fixed(Vector256<float> steps, float start, int length) =>
        Vector256.Clamp(
            Vector256.ConvertToInt32Native((steps + Vector256.Create(start - 0.5f)) * 256),
            Vector256.Create(-256),
            Vector256.Create(length * 256 - 1)
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Fraction(Vector256<int> position) =>
        Lanes.Factor((position & Vector256.Create(255)).AsUInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Pick(uint* from, Vector256<uint> offsets)
    {
        var within = offsets & Vector256.Create(Lanes.Count - 1u);
        return Vector256.ConditionalSelect(
            Vector256.Equals(within, offsets),
            Vector256.ShuffleNative(Vector256.Load(from), within),
            Vector256.ShuffleNative(Vector256.Load(from + Lanes.Count), within)
        );
    }

    /// <summary>Fetches each pixel together with its right neighbour, and mixes the two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> MixPairs(uint* from, Vector256<int> at, Vector256<ushort> share)
    {
        var low = Vector256.Create(Pair(from + at[0]), Pair(from + at[1]), Pair(from + at[2]), Pair(from + at[3]));
        var high = Vector256.Create(Pair(from + at[4]), Pair(from + at[5]), Pair(from + at[6]), Pair(from + at[7]));
        return Lanes.Mix(Vector256.Narrow(low, high), Vector256.Narrow(low >> 32, high >> 32), share);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Pair(uint* left) => Unsafe.ReadUnaligned<ulong>(left);
}
