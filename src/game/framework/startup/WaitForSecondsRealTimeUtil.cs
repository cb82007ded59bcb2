namespace Brenmoor.Game.Framework;

/// <summary>Two shared waits of real time. A wait is a value, so there is nothing for <see cref="INIT"/> to prepare.</summary>
public static class WaitForSecondsRealTimeUtil
{
    public static Wait waitRealTimeHalfSec => Wait.RealSeconds(0.5f);

    public static Wait waitRealTimeOneSec => Wait.RealSeconds(1);

    public static void INIT() { }
}
