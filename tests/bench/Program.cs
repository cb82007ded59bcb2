using Brenmoor.Bench;

Viewport small = new(540, 960), large = new(1080, 1920);

Console.WriteLine(FrameMeter.Heading);
Console.WriteLine(TweeningGrid.Measure(small));
Console.WriteLine(TweeningGrid.Measure(large));
