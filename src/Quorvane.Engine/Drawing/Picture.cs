using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Engine.Drawing;

/// <summary>An SVG drawing or a decoded raster image.</summary>
public sealed record Picture : Sprite
{
    // The SVG library keeps caches of its own, which runs on different threads would share.
    static readonly Lock Parsing = new();

    readonly Lazy<SKPicture> drawing;

    Picture(string name, Func<SKPicture> read) => (Name, drawing) = (name, new(read));

    /// <summary>The asset key, or whatever else it was made under.</summary>
    public string Name { get; }

    public override Vector2? NaturalSize => new(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height);

    /// <summary>The file is read when the picture is first drawn or measured.</summary>
    public static Picture FromSvg(string name, string file) => new(name, () => ReadSvg(file));

    /// <summary>Decodes a PNG, JPEG or the like; null when the bytes are none of them.</summary>
    public static Picture? Decode(string name, byte[] encoded)
    {
        using var image = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
        if (image is null)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder
            .BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var recorded = recorder.EndRecording();
        return new(name, () => recorded);
    }

    /// <summary>Pays for the SVG library's slow first use. A host calls it on another thread while it starts.</summary>
    public static void WarmUp()
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            svg.FromSvg(
                """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                  <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
                  <g transform="scale(2)"><path d="M0 0h9v9z" fill="url(#a)" stroke="#000"/><circle r="1"/></g>
                </svg>
                """
            );
        }
    }

    public bool Equals(Picture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    // A recorded picture is only read as it is played back.
    internal override bool PaintsOnAnyThread => true;

    internal override void Load() => _ = drawing.Value;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = size / NaturalSize!.Value;
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(drawing.Value);
    }

    /// <summary>A file that cannot be read is logged, and shows as nothing.</summary>
    static SKPicture ReadSvg(string file)
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            lock (Parsing)
            {
                using var svg = new SKSvg();
                var parsed = svg.Load(file) ?? throw new InvalidDataException("It holds no drawing.");
                // Recording it again lets the parsed document, which is far larger, go.
                parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            }
        }
        catch (Exception cause)
        {
            Log.Exception(new InvalidDataException($"{file} is not an SVG picture.", cause));
            recorder.BeginRecording(SKRect.Create(1, 1)).Clear();
        }
        return recorder.EndRecording();
    }
}
