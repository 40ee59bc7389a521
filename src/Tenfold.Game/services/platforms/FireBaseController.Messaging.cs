/*
 * Keeps the player's notification choice and brings the push topic subscription in line with it. A
 * choice is stored, then the token is deleted, a new one requested, and FollowChoice subscribes or
 * unsubscribes. The changingSubscription flag spans that whole chain of callbacks, so only one
 * runs at a time.
 */
using Tenfold.Platform;
using Tenfold.Platform.Push;

namespace Tenfold.Game.Services.Platforms;

public partial class FireBaseController
{
    public string DefaultTopic = "game";

    private readonly PlayerPrefInt disableNoti = new("disableNoti");
    private bool changingSubscription;

    private static IPushMessaging Push => OutsideServices.Current.Push;

    public bool IsNotificationDisable() => disableNoti.BoolValue;

    public void EnableNotifications() => ChooseNotifications(disabled: false);

    public void DisableNotification() => ChooseNotifications(disabled: true);

    private void ListenToMessaging()
    {
        Push.MessageReceived += message => Log.Info($"Received a new message from: {message.From}");
        Push.TokenReceived += _ =>
        {
            Log.Info("A push registration token arrived.");
            if (IsNotificationDisable())
                DisableNotification();
        };
    }

    private void ChooseNotifications(bool disabled)
    {
        // Stored before the guard, so a choice made during a running change is not lost:
        // FollowChoice or Done reads it later.
        disableNoti.BoolValue = disabled;

        // One change at a time. Each brings a new token, whose arrival would otherwise start the next without end.
        if (changingSubscription)
            return;

        changingSubscription = true;
        Push.DeleteToken(_ =>
        {
            Log.Info("Notifications: the token is deleted.");
            Push.RequestToken(_ =>
            {
                Log.Info("Notifications: a new token is requested.");
                FollowChoice();
            });
        });
    }

    private void FollowChoice()
    {
        // Captured once, so that Done can compare the choice it acted on with the one stored by
        // then.
        bool disabled = IsNotificationDisable();
        if (disabled)
            Push.Unsubscribe(DefaultTopic, Done);
        else
            Push.Subscribe(DefaultTopic, Done);

        void Done(Task change)
        {
            Log.Info($"Notifications: {(disabled ? "unsubscribed from" : "subscribed to")} {DefaultTopic}.");
            // If the player disables and then enables again while the unsubscribe is under way,
            // disabled is true but the stored choice is false, so the flag stays up and
            // FollowChoice runs again to subscribe.
            changingSubscription = disabled != IsNotificationDisable();
            if (changingSubscription)
                FollowChoice();
        }
    }
}
