/*
 * Checks the messages between the game and its host. A reply is text of three fields parted by
 * "#$#": a number, a text and a code that selects the listener. The constructor subscribes to the
 * events and opens a message box whose callback has tag 4, and all of them write to one list, so a
 * reply that reaches a wrong listener shows up as well. Replies go straight in through
 * Native_Callback or wait in the host link until a tick.
 */
namespace Quorvel.Game.Tests.Framework.Host;

public class BridgeTests : HostedWorld
{
    readonly List<string> heard = [];

    public BridgeTests()
    {
        new SceneObject().Add(new Application(heard));
        TZUtils.OnShareResultCallback += (result, message) => heard.Add($"share {result} {message}");
        TZUtils.OnOfferwallCallback += credits => heard.Add($"credits {credits}");
        TZUtils.onAdsClick += kind => heard.Add($"click {kind}");
        TZUtils.OnRateClickedCallback += () => heard.Add("rate");
        TZUtils.ShowMessageBoxYesNo("Title", "Sure?", 4, (tag, value) => heard.Add($"callback {tag} {value}"));
    }

    /// <summary>
    /// A share succeeds on 1 and fails on 7. Code 56 splits its text at the first comma, so
    /// "Greet,a,b" sends a,b to Greet, and without a comma nothing is sent. Replies with one or
    /// four fields are dropped, even where the last is a known code.
    /// </summary>
    [Theory]
    [InlineData("7#$#hello#$#999", "share False hello")]
    [InlineData("1#$##$#999", "share True ")]
    [InlineData("25#$##$#91", "credits 25")]
    [InlineData("0#$#3#$#122", "click 3")]
    [InlineData("0#$##$#87", "rate")]
    [InlineData("0#$##$#68", "Show")]
    [InlineData("0#$##$#69", "Close")]
    [InlineData("0#$##$#70", "Selected")]
    [InlineData("0#$#Greet,a,b#$#56", "Greet a,b")]
    [InlineData("4#$#Y#$#3", "callback 4 Y")]
    [InlineData("0#$#Greet#$#56", "")]
    [InlineData("0#$##$#144", "")]
    [InlineData("0#$##$#121", "")]
    [InlineData("0#$#a#$#b#$#3", "")]
    [InlineData("3", "")]
    public void A_reply_reaches_its_own_listener_and_no_other(string reply, string expected)
    {
        TZUtils.Native_Callback(reply);
        Assert.Equal(expected, string.Join('/', heard));
    }

    /// <summary>
    /// The bad number may be the value, the code or, for code 122, the text, which has to be a
    /// whole number there. Each is logged and not thrown.
    /// </summary>
    [Theory]
    [InlineData("x#$##$#87")]
    [InlineData("0#$##$#")]
    [InlineData("0#$#1.5#$#122")]
    public void A_reply_with_a_bad_number_is_logged_and_reaches_nobody(string reply)
    {
        TZUtils.Native_Callback(reply);
        Assert.Equal(1, ExpectError("number"));
        Assert.Empty(heard);
    }

    [Fact]
    public void The_last_callback_hears_queued_replies_until_a_plain_message_box_clears_it()
    {
        Assert.Equal(4, Host.LastCallbackTag);
        HostLink.Current.Reply(4, "Y", 3);
        // Code 30 goes to the same callback as code 3, and tag 5 reaches it although the box was
        // opened with 4: the last callback hears replies whatever their tag.
        HostLink.Current.Reply(5, "N", 30);
        Assert.Empty(heard);
        Tick();
        // A plain box has no callback and clears the earlier one, so the reply with tag 6 is not
        // heard.
        TZUtils.ShowMessageBox("Hello");
        HostLink.Current.Reply(6, "Y", 3);
        Tick();
        Assert.Equal(["callback 4 Y", "callback 5 N"], heard);
    }

    [Theory]
    [InlineData(54, 55, false)]
    [InlineData(94, 95, false)]
    [InlineData(119, 120, false)]
    [InlineData(119, 120, true)]
    public void The_hosts_silence_ends_in_sound_unless_the_player_has_muted(int start, int stop, bool isMuted)
    {
        TZSound2D.Mute = isMuted;
        TZUtils.Native_Callback($"0#$##$#{start}");
        Assert.Equal(0, SoundListener.Volume);
        TZUtils.Native_Callback($"0#$##$#{stop}");
        // The stop code must not simply set full volume, or an advert or similar pause would undo
        // the player's mute.
        Assert.Equal(isMuted ? 0 : 1, SoundListener.Volume);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_second_application_is_refused_and_goes_with_its_scene()
    {
        // The first application is the one added by the constructor. It survives the scene load,
        // while the refused one stays in its scene, gets no sound component and is destroyed with
        // it.
        var first = TZApplication.AppInstance!;
        var second = AddApplication();
        ExpectError("ZUZadevaz: There can be only one instance for TZApplication.");
        Assert.Equal(first.Owner.Name, second.Owner.Name);
        Assert.Null(second.Owner.Get<TZSound2D>());
        LoadEmptyScene();
        Assert.Equal((first, true), (TZApplication.AppInstance, second.IsDestroyed));
    }

    [Fact]
    public void The_menu_key_asks_to_quit_when_it_is_let_go()
    {
        Do(new InputEvent.KeyChange(Key.Menu, IsDown: true));
        // Pressing sends nothing. Letting go sends a single message with code 16 and an empty
        // parameter.
        Assert.Empty(Host.Sent(16));
        Do(new InputEvent.KeyChange(Key.Menu, IsDown: false));
        Tick();
        Assert.Equal([""], Host.Sent(16));
        Assert.Contains("CallAction_Void: 16, param:", Infos);
    }

    /// <summary>
    /// Hears the replies that come without an event: codes 68 to 70 arrive as a MoreGameEvent, and
    /// code 56 as a host message.
    /// </summary>
    sealed class Application(List<string> heard) : TZApplication, IHostMessageReceiver
    {
        public override void OnMoreGameEvent(MoreGameEvent moreGameEvent) => heard.Add(moreGameEvent.ToString());

        public void OnHostMessage(string name, string argument) => heard.Add($"{name} {argument}");
    }
}
