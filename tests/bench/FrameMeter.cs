/*
 * Measures the time and memory that simulated frames cost. Each frame advances the clock, steps
 * the engine and draws if needed, adding to the totals that the report summarises. Callers run
 * warm-up frames, reset, run the frames that count, then ask for the report.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brenmoor.Bench;

/// <summary>Times frames as the window plays them: a step and, when something changed, a picture.</summary>
internal sealed class FrameMeter(Simulation simulation, Viewport window)
{
    public const string Heading = "scenario                                    size   median ms  p99 ms  worst ms  bytes/frame";

    /// <summary>
    /// Pinned, because the renderer gets a raw address that must stay valid while it draws; four
    /// bytes a pixel.
    /// </summary>
    private readonly byte[] _pixels = GC.AllocateArray<byte>(window.Width * window.Height * 4, pinned: true);
    private readonly List<double> _milliseconds = new(10_000);
    private long _bytes;

    public void Frame()
    {
        var engine = simulation.Engine;
        simulation.Clock.Advance(Simulation.FrameTime);
        // The clock is advanced before these readings, so its cost is left out. Only this thread's
        // allocations are counted.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        engine.Step(Simulation.FrameTime);
        if (engine.Renderer.NeedsRedraw)
        {
            engine.Renderer.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), window, window.Width * 4);
        }

        // Read before the list grows, so the meter's own storage isn't charged to the frame.
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Forgets the frames so far, which only warmed things up.</summary>
    public void Reset()
    {
        _milliseconds.Clear();
        _bytes = 0;
    }

    public string Report(string scenario)
    {
        // Needs at least one recorded frame. With 200 frames, the median is at index 100 and p99
        // at index 198.
        var sorted = _milliseconds.Order().ToArray();
        var (median, p99, size) = (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], $"{window.Width}x{window.Height}");
        return FormattableString.Invariant($"{scenario,-38} {size,9} {median,11:F2} {p99,7:F2} {sorted[^1],9:F2} {_bytes / sorted.Length,12}");
    }
}
