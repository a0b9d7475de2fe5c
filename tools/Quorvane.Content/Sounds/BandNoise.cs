namespace Quorvane.Content.Sounds;

/// <summary>Seeded noise through a movable band-pass filter, about as loud wherever the band lies.</summary>
public sealed class BandNoise(uint seed, int rate)
{
    const double Damping = 0.6;

    uint _state = seed;
    double _low;
    double _band;
    double _softened;

    public double Next(double hertz)
    {
        _state = _state * 1664525 + 1013904223;
        var white = (int)_state / (double)int.MaxValue;

        // The filter is stable only well below the sample rate.
        var tuning = 2 * Math.Sin(Math.PI * Math.Min(hertz / rate, 0.15));
        _low += tuning * _band;
        _band += tuning * (white - _low - Damping * _band);
        _softened += tuning * (_band - _softened);
        return _softened / Math.Sqrt(tuning);
    }
}
