using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>The reminders that invite the child back while the game is in the background, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZReminders
{
    const int MorningHour = 6, MiddayHour = 12, EveningHour = 18, LatestHour = 22;

    extension(TZUtils)
    {
        public static void RegisterNotification() => CallAction_Void(ACTION_VOID_REGISTER_NOFITIFCATION);

        public static void ClearAllLocalNotifications() => CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_CLEARALL);

        public static void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
            CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_ADD, Joined("|", notifiText, waitSecond, clearAllNotifi, soundFileName));

        /// <summary>One of the alternatives that "|||" separates.</summary>
        public static string getRandomString(string str) => Dice.Pick(str.Split("|||"));

        /// <summary>One about a day from now, never at night; then three at midday and three in the evening, on alternate days.</summary>
        public static void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
        {
            var now = Clock.LocalNow;

            // The small hours still belong to the day before.
            var today = now.Hour < MorningHour ? now.Date.AddDays(-1) : now.Date;
            Remind(morrowMsg, now.Hour is >= MorningHour and <= LatestHour ? now.AddDays(1) : today.AddDays(1).AddHours(LatestHour));
            foreach (int days in new[] { 2, 4, 6 }) Remind(day357Msg, today.AddDays(days).AddHours(MiddayHour));
            foreach (int days in new[] { 3, 5, 7 }) Remind(day468Msg, today.AddDays(days).AddHours(EveningHour));

            void Remind(string texts, DateTime when) =>
                AddLocalNotification(getRandomString(texts), (int)(when - now).TotalSeconds, false, "notifi.mp3");
        }
    }
}
