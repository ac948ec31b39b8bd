/*
 * Holds the reminder texts in English and Chinese and turns them into one row per key. Rows calls
 * Reminder for each key, and Reminder picks the language from SettingReader and joins the chosen
 * messages. The language must therefore be settled before the table is filled, because a row keeps
 * only the text chosen then.
 */
using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Data;

/// <summary>A reminder to come back and play: three alternative messages joined by "|||".</summary>
public sealed record MessageTemplate(string key, string text) : Template<MessageTemplate>(key), ITemplateRows<MessageTemplate>
{
    /// <summary>
    /// Replaces the interface's default of false, since the row texts depend on the language
    /// setting.
    /// </summary>
    static bool ITemplateRows<MessageTemplate>.FollowsLanguage => true;

    static IEnumerable<MessageTemplate> ITemplateRows<MessageTemplate>.Rows() =>
    [
        Reminder("notifi:nextday",
            english:
            [
                "Seize the day and go for the Orvanic champion!💪",
                "Hey💖~ Did you do the training today? ",
                "Practice makes perfect!",
            ],
            chinese:
            [
                "不可以偷懒哟，每一天都得抓紧时间训练哟💪！",
                "美丽的少女💖~今天你训练了吗？",
                "一天不练，自己知道；两天不练，同行知道…",
            ]),
        Reminder("notifi:thirdday",
            english:
            [
                "Keep training or you'll lose the competition👑! 😞",
                "You need more training to improve your skills!💛🏃",
                "Check if you've got enough stars to start the competition!😜🌟",
            ],
            chinese:
            [
                "再不锻炼冠军👑就要被抢走啦~！😞",
                "教练说，你的一周的训练还没有完成呢，要赶紧去训练吗？💛🏃",
                "比赛的小星星正在等着你去使用它们呢~！😜🌟",
            ]),
        Reminder("notifi:fourthday",
            english:
            [
                "Hey💃~ You've been away for a long time!😭 Come back and win the gold medal!",
                "Come on! We've got over 50 beautiful outfits for you! 👕👙👚👖",
                "You didn't participate in any competition and your fans are missing you!💔",
            ],
            chinese:
            [
                "亲亲💃~你已经很久没有来训练啦~😭还记得你的冠军梦吗~？",
                "我们的服装有超过50套呢！少女你有全部尝试过吗？👕👙👚👖",
                "亲爱的运动健儿~再不比赛，你的粉丝们会为你担忧的哟！💔",
            ]),
    ];

    /// <summary>
    /// Every language other than Chinese gets the English texts. Three messages a, b and c become
    /// "a|||b|||c", so no message may contain "|||" itself.
    /// </summary>
    static MessageTemplate Reminder(string key, string[] english, string[] chinese) =>
        new(key, string.Join("|||", SettingReader.IsChinese ? chinese : english));
}
