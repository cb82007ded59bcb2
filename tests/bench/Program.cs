/*
 * Prints one report line per scenario, first for the small viewport and then for the large,
 * followed by memory rows that print as LongPlay reaches each milestone.
 */
using Brenmoor.Bench;

Viewport small = new(540, 960), large = new(1080, 1920);

Console.WriteLine(FrameMeter.Heading);
foreach (var scenario in (Func<Viewport, string>[])[TweeningGrid.Measure, Playing.MovingFinger, Playing.LevelChange, Playing.LevelChangeIntoLargestBoss, Playing.StillBoard])
{
    Console.WriteLine(scenario(small));
    Console.WriteLine(scenario(large));
}

Console.WriteLine();
Console.WriteLine(LongPlay.Heading);
foreach (var line in LongPlay.Memory(small))
{
    Console.WriteLine(line);
}
