/*
 * Builds the set of services that answer locally, passing one engine to those that take it. A
 * single publisher object fills three roles, so whatever state it holds is shared by publishing,
 * remote configuration and device.
 */
namespace Brenmoor.Platform.Services;

/// <summary>Local stand-ins for every service. None of them touches the network.</summary>
internal static class StandInServices
{
    public static ServiceSet Create(Engine engine)
    {
        var publisher = new StandInPublisher(engine);
        return new ServiceSet
        {
            Publisher = publisher,
            RemoteConfig = publisher,
            Device = publisher,
            Ads = new StandInAdvertising(engine),
            Store = new StandInStore(engine),
            Analytics = new AnalyticsJournal(engine),
            Privacy = new StandInPrivacy(engine),
            Haptics = new RecordedHaptics(),
            Notifications = new NotificationJournal(engine),
        };
    }
}
