/*
 * Tests how journeys find things by name and how they refuse what a player could not touch or see.
 * Gym builds a scene with buttons that are free, covered, half covered, clipped or off the screen,
 * a label that appears late, and a ball in the world. One Tally counts all taps and drags and
 * writes them to a label, which the journeys read back.
 */
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Journeys;

public class TargetTests
{
    /// <summary>
    /// A held touch gives one drag a tick, 60 a second: 0.5 gives 30. In the last case 0.5 of
    /// moving, 1 of rubbing and 0.5 of rubbing again give 30 + 60 + 30 = 120. In the case with
    /// "when", Covered is still under the cover, so its tap is skipped and only the two on Count
    /// are counted.
    /// </summary>
    [Theory]
    [InlineData("tap Count; tap UI Root/Count; expect text 2 taps")]
    [InlineData("tap Count/Face; expect text 1 taps")]
    [InlineData("tap HalfCovered; expect text 1 taps")]
    [InlineData("repeat 3 tap Count then wait 0.5; expect text 3 taps")]
    [InlineData("repeat until text 5 taps do tap Count; expect text 5 taps")]
    [InlineData("when touchable Covered do tap Covered; when touchable Count do tap Count then tap Count; expect text 2 taps")]
    [InlineData("expect gone Late; until visible Late; until gone Cover; tap Covered; expect text 1 taps")]
    [InlineData("until touchable Covered; tap Covered; expect text 1 taps")]
    [InlineData("drag Ball Count 0.5; expect text 30 drags")]
    [InlineData("press Ball; move Count 0.5; rub Count 1; release; rub Ball 0.5; expect text 120 drags")]
    public void A_journey_finds_things_by_name(string journey) => Play(journey);

    /// <summary>
    /// Each message is matched in part, so it must name the obstacle and not just fail. The last
    /// case shows that a bad step inside a repeat is refused too.
    /// </summary>
    [Theory]
    [InlineData("tap Covered", "the touch goes to \"UI Root/Cover\"")]
    [InlineData("tap Beyond", "off the screen")]
    [InlineData("drag Ball Beyond 1", "off the screen")]
    [InlineData("tap 1.5,0.5", "off the screen")]
    [InlineData("tap Clipped", "out of sight")]
    [InlineData("tap Nothing", "no active object")]
    [InlineData("expect text Surprise", "the labels say \"0 taps, 0 drags\"")]
    [InlineData("until visible Clipped", "not to be seen")]
    [InlineData("until gone Count", "still to be seen")]
    [InlineData("release", "not down")]
    [InlineData("repeat 2 tap Count then hop", "not a step")]
    public void What_a_player_could_not_do_or_see_fails(string journey, string message) =>
        Assert.Contains(message, Assert.Throws<ToolFailure>(() => Play(journey)).Message, StringComparison.Ordinal);

    static void Play(string journey)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        Journey.Parse("test", journey.Split("; ")).Play(new(rehearsal, _ =>
        {
            SceneLoader.Register("Gym", Gym);
            SceneLoader.Load("Gym");
        }));
    }

    static SceneObject[] Gym()
    {
        var tally = new Tally();
        // Fully transparent at first, so a journey that expects its text at once must fail
        // although the object is there.
        var late = new Label("Surprise") { Alpha = 0 };
        // The cover spans 150 to 250 across. Covered lies wholly under it; HalfCovered spans 190
        // to 290, so its middle at 240 is hidden and only the strip from 250 can be tapped.
        var cover = Square("Cover", 200, 0).With(new BoxCollider(100, 100));
        // The cover goes only when the fade has ended, which is why a journey can wait first for
        // Late to be seen and then for Cover to be gone.
        late.FadeTo(1, 0.1f).After(1).Then(() => cover.Destroy());
        var root = UiRoot.Create().Holding(
            new SceneObject("Count").With(new Button(tally.Tap)).Holding(Square("Face", 0, 0)),
            Square("Covered", 200, 0).With(new Button(tally.Tap)),
            Square("HalfCovered", 240, 0).With(new Button(tally.Tap)),
            Square("Beyond", 900, 0).With(new Button(tally.Tap)),
            new SceneObject().With(new Panel { Clip = new(100, 100) }).Holding(Square("Clipped", 0, -200).With(new Button(tally.Tap))),
            new SceneObject("Late").At(0, 200).With(late),
            new SceneObject().At(0, 300).With(tally.Label),
            cover);
        // The ball carries the same tally that the buttons call, so drags on it and taps on them
        // end up in one label.
        return [new SceneObject().With(new Camera()), new SceneObject("Ball").At(-4, 0, 10).With(new SphereCollider(), tally), root];
    }

    static SceneObject Square(string name, float x, float y) =>
        new SceneObject(name).At(x, y).With(new TextureWidget(Picture.White) { Size = new(100) });

    sealed class Tally : Component, ITouchable
    {
        int taps, drags;

        public Label Label { get; } = new();

        public void Tap() => taps++;

        public void OnDrag(Gesture touch) => drags++;

        protected override void OnUpdate() => Label.Text = $"{taps} taps, {drags} drags";

        /// <summary>
        /// Fills the label at the start, so that it reads "0 taps, 0 drags" before the first
        /// update.
        /// </summary>
        protected override void OnStart() => OnUpdate();
    }
}
