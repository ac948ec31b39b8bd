/*
 * Checks dressing, make-up, hair paint and saved outfits on a full gymnast, and the canvas that
 * counts painted cells. Enter builds the scene and holder, and Role reads the holder's role
 * afresh, so after Return, which restarts the program and enters again, it means the newly built
 * gymnast. Painting is judged by what is seen: a world point becomes a pixel, Seen draws the
 * display, and Dab paints and saves there. The rival tests build further models with ChooseRole
 * beside her.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Tests.Characters;

public class GymnastTests : HostedWorld
{
    /// <summary>
    /// Hair paint is looked up by the name of the worn hair object, not by the style's key such as
    /// Hair_01.
    /// </summary>
    const string FirstHairPaint = "CH_Hair_06(Clone)";

    static readonly Colour Orange = Colour.Bytes(255, 110, 0), Blue = new(0, 0, 1);

    UserControlAI holder = null!;

    public GymnastTests() => Enter();

    VessaRole Role => holder.roleCtrl;

    [Fact]
    public void She_starts_in_her_defaults_and_keeps_what_is_put_on_until_it_is_taken_off()
    {
        // A slot with nothing in it can answer null, as Skirt does, or an empty string, as Eyeline
        // does.
        Assert.Equal(("Clothes01", null, "", "Hair_01"),
            (Role.QueryDress("Clothes"), Role.QueryDress("Skirt"), Role.QueryDress("Eyeline"), Role.QueryDress("Hair")));
        string skirt = ScrollItemTemplate.Dic().Values.First(item => item.Type == "Skirt").key;
        Role.PutonDress("Skirt", skirt);
        Role.PutonDress("Headwear", "Headwear03");
        Return();
        Assert.Equal((skirt, "location_Hea_03"), (Role.QueryDress("Skirt"), Role.mDecorate!.Parent!.Name));
        // The skirt's renderer must use bones of her own skeleton, or it wouldn't move with her.
        Assert.All(Role.mSkirt!.Require<SkinnedRenderer>().Bones, bone => Assert.True(bone.IsWithin(Role.BonesRoot!)));

        Role.TakeoffDress("Skirt");
        // Taking a piece off removes its object and also stores an empty string for the slot, so
        // it doesn't come back after a restart.
        Assert.Equal((null, ""), (Role.Owner.Child("NewSkirt"), GameProgressData.Instance.QueryDress("1001", "Skirt")));
        Assert.Throws<ArgumentException>(() => Role.PutonDress("Count", ""));
    }

    [Fact]
    public void Make_up_lands_under_the_brush_survives_a_restart_the_right_way_up_and_can_be_erased()
    {
        var cheek = Role.Owner.Part<MeshCollider>("blusher_R").Bounds.Centre;
        // The two pixels lie above and below the middle of the cheek. A picture loaded upside down
        // would bring the mark out near the lower one, so both are compared after the restart.
        Vector2 dabbed = Pixel(cheek + new Vector3(0, 0.012f, 0)), spared = Pixel(cheek - new Vector3(0, 0.02f, 0));
        Colour bare = Seen(dabbed), bareBelow = Seen(spared);
        Dab("Blusher", "Blusher_03", dabbed);
        var painted = Seen(dabbed);
        Assert.True(Vector4.Distance(bare.ToVector(), painted.ToVector()) > 0.05f, "The brush left no mark.");
        Assert.False(Role.PaintBrush(UiPoint(dabbed), "Clothes"));

        Return();
        Near.Equal(painted, Seen(dabbed));
        Near.Equal(bareBelow, Seen(spared), within: 0.03f);
        // The row whose ResName ends in "lean" is the eraser: dabbing with it brings the bare
        // colour back.
        Dab("Blusher", DressupTemplate.Dic().Values.First(row =>
            row.Type == "Blusher" && row.ResName.EndsWith("lean", StringComparison.Ordinal)).key, dabbed);
        Near.Equal(bare, Seen(dabbed), within: 0.03f);
    }

    [Fact]
    public void Hair_paint_is_saved_with_its_style_and_goes_when_the_style_does()
    {
        var fringe = Pixel(new(0.04f, 1.62f, -0.12f));
        var undyed = Seen(fringe);
        Role.HairCanvas!.DrawColor = Blue;
        for (int dab = 0; dab < 8; dab++) Assert.True(Role.PaintBrush(UiPoint(fringe), "ChooseColor"));
        Role.SaveHairPaint();
        var dyed = Seen(fringe);
        // Comparing blue with red before and after leaves room for the shading of the hair.
        Assert.True(dyed.B > dyed.R && undyed.R > undyed.B, $"It went from {undyed} to {dyed}.");
        Return();
        Near.Equal(dyed, Seen(fringe));

        Role.PutonDress("Hair", "Hair_03");
        // Changing the style drops the paint stored for the old one, and the new hair starts in
        // its own orange rather than in the blue.
        Assert.Null(GameUtils.GetTextureFrom(FirstHairPaint));
        Assert.Equal(Orange.ToPixel(), GameUtils.GetTextureFrom(Role.mHair!.Name)![9, 9]);
    }

    [Fact]
    public void A_videos_folder_dresses_her_as_she_was_and_changes_none_of_the_players_own_files()
    {
        Role.PutonDress("Hair", "Hair_03");
        Role.PutonDress("Headwear", "Headwear02");
        Dab("Blusher", "Blusher_03", Pixel(Role.Owner.Part<MeshCollider>("blusher_R").Bounds.Centre));
        // Kept now because the outfit is changed below, and the replay must show this hair again.
        string recordedHair = Role.mHair!.Name;
        holder.SaveDress("SavedDress0");
        // From here on the player's own outfit differs from the recorded one in hair and socks and
        // has blue hair paint, so a mix of the two would show.
        Role.PutonDress("Hair", "Hair_01");
        Role.PutonDress("Socks", ScrollItemTemplate.Dic().Values.First(item => item.Type == "Socks").key);
        Role.HairCanvas!.Recolour(Blue);
        Role.SaveHairPaint();
        Return();
        // Taken after a restart, so that files written on entering are already in it and can't be
        // mistaken for changes made by the replay.
        var own = AllFiles();

        // As a replay does: before she has started.
        Relaunch();
        Enter(thenTick: false);
        holder.LoadDress("SavedDress0");
        Tick(2);
        // Single makes sure that the player's own hair isn't left beside the recorded one. The
        // socks are null because they were put on only after the recording.
        Assert.Equal((recordedHair, null, true), (Assert.Single(Role.mHairRoot.Children).Name, Role.mSocks, Role.mDecorate.Exists()));
        Relaunch();
        Assert.Equal(own, AllFiles());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<plist><dict><key>Socks")]
    [InlineData("<plist><array/></plist>")]
    [InlineData("<plist><dict><key>Wings</key><string/></dict></plist>")]
    [InlineData("<plist><dict><key>Blusher</key><array><string>../progress</string></array></dict></plist>")]
    [InlineData("<!DOCTYPE plist [<!ENTITY x SYSTEM 'file:///etc/passwd'>]>" +
        "<plist><dict><key>Socks</key><string>&x;</string></dict></plist>")]
    public void A_missing_or_hostile_list_is_logged_and_raised(string? list)
    {
        if (list != null) Files.Put(Saves.PathOf("SavedDress0", "role.plist"), list);
        Assert.ThrowsAny<Exception>(() => holder.LoadDress("SavedDress0"));
        ExpectError("Load Error");
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_raised()
    {
        // Every file operation on the folder fails, whatever its kind; the caller must get the
        // exception although it is also logged.
        Files.Fails = (_, path) => path.Contains("SavedDress");
        Assert.Throws<IOException>(() => holder.SaveDress("SavedDress0"));
        ExpectError("SavedDress0");
    }

    [Fact]
    public void Every_rival_can_be_dressed_with_both_eyes_made_up_and_nothing_saved()
    {
        // Entering has already stored things for the player's gymnast, so the store is emptied
        // first; a key found at the end then comes from a rival.
        Saves.Store.Clear();
        foreach (var row in VirtualCharacterTemplate.Dic().Values
            .DistinctBy(row => (row.hair_01, row.dress_01, row.dress_02, row.makeup_01)))
        {
            var rival = GymnastModel.Build().Add(new ChooseRole { vessKey = row.key });
            // The rival is dressed in her first frame, so the lids can be read only after it.
            Tick();
            string?[] lids = [.. "LR".Select(side => rival.Owner.Part<MeshRenderer>("eyeshadow_" + side).Material.Texture?.Name)];
            if (row.makeup_01 != "") Assert.All(lids, lid => Assert.Equal(row.makeup_01, lid));
            Assert.Equal(row.dress_02 != "", rival.mSkirt.Exists());
            // Removed at once, so that no two rivals are in the scene together.
            rival.Owner.DestroyNow();
        }
        Assert.Empty(Saves.Store.Keys);
    }

    [Fact]
    public void A_rival_seen_from_afar_wears_the_same_make_up_leotard_and_legwear_at_half_the_size()
    {
        const int FacePaintSlot = 4;
        // The row needs eye make-up, face make-up and legwear, because Worn reads a texture for
        // each of them.
        var row = VirtualCharacterTemplate.Dic().Values.First(row => row.makeup_01 != "" && row.makeup_02 != "" && row.dress_03 != "");
        var (near, far) = (Worn(isSeenFromAfar: false), Worn(isSeenFromAfar: true));
        // Only the first two textures, lid and face, are compared by name; the sizes below cover
        // the clothes and socks too.
        Assert.Equal([row.makeup_01, row.makeup_02], near.Take(2).Select(picture => picture.Name));
        Assert.Equal(near.Take(2).Select(picture => picture.Name + VessaRole.FromAfar), far.Take(2).Select(picture => picture.Name));
        Assert.Equal(
            near.Select(picture => (picture.Width / 2, picture.Height / 2)), far.Select(picture => (picture.Width, picture.Height)));

        Texture[] Worn(bool isSeenFromAfar)
        {
            var rival = GymnastModel.Build().Add(new ChooseRole { vessKey = row.key, isSeenFromAfar = isSeenFromAfar });
            Tick();
            var (lid, head) = (rival.Owner.Part<MeshRenderer>("eyeshadow_L"), rival.Owner.Part<MeshRenderer>("head"));
            var clothes = ((string[])["NewClothes", "NewSocks"]).Select(name => rival.Owner.Part(name).GetInTree<MeshRenderer>()!);
            // The query for the clothes runs only when this list is filled, so that has to happen
            // before the rival is destroyed.
            Texture[] worn =
                [lid.Material.Texture!, head.Materials[FacePaintSlot].Texture!, .. clothes.Select(piece => piece.Material.Texture!)];
            rival.Owner.DestroyNow();
            return worn;
        }
    }

    [Fact]
    public void A_canvas_counts_each_cell_once_even_on_its_very_edge()
    {
        var canvas = new SceneObject().At(9, 0).With(new MeshCollider(Mesh.Quad())).Add<KDCanvas>();
        Tick();
        // The quad is 1 wide about x = 9, so -0.5 and 0.5 lie on its very edges, as does the
        // height of 0.5.
        foreach (float x in new[] { -0.5f, -0.45f, -0.2f, 0, 0.2f, 0.45f, 0.5f })
            Assert.True(canvas.DrawPoint(new Ray(new(9 + x, 0.5f, -1), Vector3.UnitZ), Blue, Vector2.One));
        canvas.ClearDrawRender();
        // The outer two dabs on either side share a cell, so seven dabs fill five cells. In a grid
        // of five by five that is 5 / 25 = 0.2. ClearDrawRender leaves this count alone, while
        // Clear sets it back.
        Assert.Equal((true, false), (canvas.IsFinishDraw(0.2f), canvas.IsFinishDraw(0.21f)));
        canvas.Clear();
        Assert.False(canvas.IsFinishDraw(0.01f));
    }

    static Vector2 Pixel(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <summary>
    /// PaintBrush takes a point in the world of the UI, so a display pixel has to go through the
    /// UiRoot first.
    /// </summary>
    static Vector3 UiPoint(Vector2 pixel) => SceneUi.Root.Require<UiRoot>().ScreenToWorld(pixel);

    /// <summary>
    /// Draws the display anew on each call, so the colour shows the scene as it is now.
    /// </summary>
    static Colour Seen(Vector2 pixel) => Display.Draw().ToPicture(opaque: true)[(int)pixel.X, (int)pixel.Y].ToColour();

    /// <summary>
    /// Puts the brush on, dabs the same spot six times for a clear mark, and saves both the slot's
    /// picture and the make-up, without which a restart would lose them.
    /// </summary>
    void Dab(string slot, string key, Vector2 pixel)
    {
        Role.PutonDress(slot, key);
        for (int dab = 0; dab < 6; dab++) Assert.True(Role.PaintBrush(UiPoint(pixel), slot));
        Role.SavePaint(slot);
        Role.SaveMakeUp();
    }

    Dictionary<string, string> AllFiles()
    {
        // The store is saved and the file queue drained first, or writes still waiting would be
        // missing from the result.
        Saves.Store.Save().Wait();
        Saves.Files.Drain();
        return Files.Contents.ToDictionary(file => file.Key, file => Convert.ToBase64String(file.Value));
    }

    void Return()
    {
        Relaunch();
        Enter();
    }

    void Enter(bool thenTick = true)
    {
        // The fixed display size and the fixed camera let a pixel measured before a restart be
        // compared with the same pixel after it.
        Display.Fit(640, 480);
        AddSceneBasics().At(90, 90);
        new SceneObject().At(0, 1.5f, -1).Add(new Camera { FieldOfView = 25 });
        holder = SceneTree.Build(() =>
        {
            var gymnast = GymnastModel.Build("1001").Turned(y: 180).With(new CustomAnimator(), new ChooseAniRole());
            // With the animator off she holds still, so the same pixel shows the same spot of her
            // each time.
            gymnast.Require<Animator>().Enabled = false;
            return new SceneObject().Holding(gymnast).With(new UserControlAI { rolePairs = [gymnast] });
        }).Require<UserControlAI>();
        // Without this frame she is built but hasn't started, which lets a caller load an outfit
        // first.
        if (thenTick) Tick();
    }
}
