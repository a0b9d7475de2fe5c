namespace Quorvane.Engine.Drawing;

/// <summary>One step of a picture, in the screen's pixels with y down: a tinted raster, or without one a plain fill.</summary>
/// <param name="Area">All that the step may touch.</param>
/// <param name="ToScreen">From the raster's pixels. A move by whole pixels copies them; anything else mixes them.</param>
readonly record struct Stamp(Rect Area, Color Tint, Raster? Raster = null, Matrix3x2 ToScreen = default);
