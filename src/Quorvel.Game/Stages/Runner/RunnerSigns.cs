/*
 * Drives the on-screen signs of a run. The constructor reads the saved best distance and plants a
 * marker for it on the track. Follow then has to be called with the current distance, to announce
 * each hundred and to keep the flat sign in line with that marker as it scrolls. With no saved
 * record both markers stay hidden and the record's particle is null.
 */
using System.Globalization;

namespace Quorvel.Game.Stages.Runner;

/// <summary>What the screen says during a run: the hearts, every hundredth metre, the best distance so far, and when to tap.</summary>
sealed class RunnerSigns
{
    const int NoticeEvery = 100;
    const float FadeSeconds = 0.5f, NoticeSeconds = 2;

    readonly SceneObject mTipFinger = SceneUi.Root.Part("finger"), MostDistance2D = SceneUi.Root.Part("Goods_001"),
        MostDistance3D, DistancePos;
    readonly Label HeartLab = SceneUi.Root.Part<Label>("Infor_035"), DistanceNotice = SceneUi.Root.Part<Label>("Infor_025");
    readonly ParticleEmitter DisableParticle = SceneUi.Root.Part<ParticleEmitter>("P006_Disable");
    readonly ParticleEmitter? GetDisParticle;
    int NoticeDistance = NoticeEvery;
    bool hasMostDistanceSoundPlayed;

    public RunnerSigns(SceneObject art, SceneObject runner)
    {
        int best = GameProgressData.Instance.GetHighestDistance();
        MostDistance3D = art.Part("MostDistance");
        // Under the road root the marker scrolls with the track, so it reaches her as she equals
        // her best.
        MostDistance3D.SetParent(art.Part("RoadRoot"));
        DistancePos = MostDistance3D.At(best, 1.5f, 0.25f).Part("DistancePos");
        MostDistance2D.Part(SettingReader.IsChinese ? "MostDisEnglish" : "MostDisChinese").Active = false;
        GetDisParticle = best == 0 ? null : MostDistance2D.Part<ParticleEmitter>("P006_Get");
        MostDistance3D.Active = MostDistance2D.Active = best != 0;
        // Once is enough here, as she keeps her place on the screen while the track moves.
        PutOver(DisableParticle.Owner, runner, height: -100);
        DistanceNotice.Alpha = 0;
        ShowsFinger = false;
    }

    public bool ShowsFinger { get => mTipFinger.Active; set => mTipFinger.Active = value; }

    public void ShowHearts(int count) => HeartLab.Text = FormattableString.Invariant($"X {count}");

    public void ShowRoadGone() => DisableParticle.Play();

    public void Follow(int distance)
    {
        // The test is strict and the distance whole, so "100" is announced at metre 101.
        if (distance > NoticeDistance) ShowDistanceNotice();
        PutOver(MostDistance2D, DistancePos, height: 20);
    }

    public void CheerRecord()
    {
        // The flag is not cleared again, so the sound plays once for this object, while the
        // particle plays at every call.
        if (!hasMostDistanceSoundPlayed) Common.PlaySoundEffect("P006:008");
        hasMostDistanceSoundPlayed = true;
        GetDisParticle?.Play();
    }

    public void Clear()
    {
        GetDisParticle?.Stop();
        ShowsFinger = false;
    }

    /// <summary>The sign's parent is at the left edge of the screen.</summary>
    static void PutOver(SceneObject sign, SceneObject place, float height)
    {
        if (Camera.Main is not { } camera) return;
        // The parent's X is half the screen's width to the left, so twice its size is the full
        // width. With the parent at -640, a place a quarter of the way across gives 0.25 * 1280 =
        // 320.
        float across = camera.WorldToScreen(place.Position).X / camera.PixelArea.Width;
        sign.LocalPosition = new(across * 2 * MathF.Abs(sign.Parent!.LocalPosition.X), height, 0);
    }

    void ShowDistanceNotice()
    {
        Common.PlaySoundEffect("P006:003");
        DistanceNotice.Text = StringsTemplate.Text("Infor_025")
            .Replace("%i", NoticeDistance.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // Raised only after the text is made, which must name the hundred just passed.
        NoticeDistance += NoticeEvery;
        DistanceNotice.FadeTo(1, FadeSeconds).Then(() => DistanceNotice.FadeTo(0, FadeSeconds).After(NoticeSeconds));
    }
}
