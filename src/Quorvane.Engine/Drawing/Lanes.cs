using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Arithmetic on eight premultiplied BGRA pixels at once. A factor runs from 0 to 256 and fills a 16-bit half of its
/// pixel's lane, so one multiplication serves blue and red, and a second green and alpha.
/// </summary>
static class Lanes
{
    public const int Count = 8;

    const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    [MethodImpl(Inline)]
    public static Vector256<ushort> Factor(Vector256<uint> value) => (value | value << 16).AsUInt16();

    [MethodImpl(Inline)]
    public static Vector256<uint> Multiply(
        Vector256<uint> pixels,
        Vector256<ushort> blueRed,
        Vector256<ushort> greenAlpha
    ) => Join(BlueRed(pixels) * blueRed, GreenAlpha(pixels) * greenAlpha);

    [MethodImpl(Inline)]
    public static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
    {
        var rest = Vector256.Create((ushort)256) - share;
        return Join(BlueRed(from) * rest + BlueRed(to) * share, GreenAlpha(from) * rest + GreenAlpha(to) * share);
    }

    [MethodImpl(Inline)]
    public static Vector256<uint> Over(Vector256<uint> above, Vector256<uint> below)
    {
        var through = Factor(Vector256.Create(256u) - (above >> 24));
        return above + Multiply(below, through, through);
    }

    [MethodImpl(Inline)]
    static Vector256<ushort> BlueRed(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(Inline)]
    static Vector256<ushort> GreenAlpha(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;

    [MethodImpl(Inline)]
    static Vector256<uint> Join(Vector256<ushort> blueRed, Vector256<ushort> greenAlpha) =>
        (blueRed >> 8 | greenAlpha & Vector256.Create((ushort)0xFF00)).AsUInt32();
}
