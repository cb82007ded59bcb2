/*
 * Answers the privacy question from the configuration and shows the settings as a ServiceCard,
 * raising Opened once the card is built and Closed, then the caller's callback, when its button
 * closes it.
 */
namespace Brenmoor.Platform.Services;

/// <summary>A privacy screen that says what the game keeps, and where.</summary>
internal sealed class StandInPrivacy(Engine engine) : IPrivacy
{
    public Signal Opened { get; } = [];

    public Signal Closed { get; } = [];

    public async void AskIfRegulationApplies(Action<bool> answer)
    {
        // Yielding first keeps the answer from arriving inside the call. By then the asker may be
        // destroyed, and its callback is dropped.
        await Task.Yield();
        if (answer.Target is not SceneObject { IsDestroyed: true })
        {
            answer(engine.Options.Configuration.Services.PrivacyApplies);
        }
    }

    public void ShowSettings(Action? onClosed = null)
    {
        var card = new ServiceCard("Privacy");
        card.AddParagraph("Your progress, your settings and a record of game events are kept in files on this computer.", 220);
        card.AddParagraph("Only level sharing goes online. It sends your levels, your user name and a random identifier.", 220);
        card.AddButton("Close", isMain: true, () =>
        {
            Closed.Invoke();
            onClosed?.Invoke();
        });
        Opened.Invoke();
    }
}
