/*
 * Checks the two-button question popup on an empty stage: of two instances the later one is
 * destroyed, and an answer runs only when its own question is confirmed.
 */
namespace Brenmoor.Game.Tests.UI;

public class ToastTests : InterfaceStage
{
    [Fact]
    public void A_cancelled_question_forgets_its_answer_and_only_the_first_popup_of_its_kind_is_kept()
    {
        var (first, second) = (Stage.Add(InGameToastLayout.Question()), Stage.Add(InGameToastLayout.Question()));
        Stage.Step();
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        var answers = new List<string>();

        Stage.Engine.Run(() => ToastInGameTwoButtons.instance!.Show("Delete it?", () => answers.Add("delete")));
        Stage.Wait(0.2);
        Assert.Contains("Delete it?", Stage.Texts);
        Stage.Tap("Cancel");
        Assert.DoesNotContain("Delete it?", Stage.Texts);

        Stage.Engine.Run(() => ToastInGameTwoButtons.instance!.Show("Share it?", () => answers.Add("share")));
        Stage.Wait(0.2);
        Stage.Tap("Confirm");
        // Confirming again after the popup has closed must add nothing. A callback that was kept
        // would turn the list into share, share.
        Stage.Engine.Run(() => ToastInGameTwoButtons.instance!.OnClickedConfirm());

        Assert.Equal(["share"], answers);
        Assert.Empty(Stage.Controls);
    }
}
