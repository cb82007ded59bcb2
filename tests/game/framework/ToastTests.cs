/*
 * Checks how long toasts last, which one is shown and what a scene change does to them, using the
 * stage set up by InterfaceStage.
 */
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Framework;

public class ToastTests : InterfaceStage
{
    [Fact]
    public void Each_toast_keeps_its_own_time_even_while_the_game_is_paused()
    {
        Stage.Engine.Time.Scale = 0;
        ToastManager.NewToast("First");
        Stage.Wait(1);
        ToastManager.NewToast("A second one, with <size=9>a player's text");

        Stage.Wait(1.1);
        // At 2.1 seconds both toasts are still alive, but only the newer is visible, with its
        // markup shown as plain text. The first is gone by 2.3 seconds.
        Assert.Equal(2, ToastManager.Toasts.Count);
        Assert.Equal(["A second one, with <size=9>a player's text"], Stage.Texts);
        Assert.Empty(Stage.OverflowingTexts);
        Stage.Wait(0.2);
        Assert.Single(ToastManager.Toasts);
        Stage.Wait(1);
        Assert.Empty(ToastManager.Toasts);
    }

    [Fact]
    public void A_toast_goes_with_its_scene_and_the_next_scene_can_show_its_own()
    {
        ToastManager.NewToast("Old");
        Stage.Engine.Scenes.Load(0);
        Stage.Step();
        ToastManager.NewToast("New");
        Stage.Step();

        // The old toast's time was not up, so it was the scene change that removed it.
        Assert.Equal("New", Assert.Single(ToastManager.Toasts).Message);
        Assert.Equal(["New"], Stage.Texts);
    }
}
