/*
 * Turns a cut, a scheme, a print and an optional brooch into a skinned model, its texture and an
 * icon. Make joins the mesh from Model to the material from Cloth and gives ArmRoom an outline of
 * the side. Cloth stacks one strip per tier in a single picture, and Hang maps each tier to its
 * strip, so the two must agree on order and size. Mesh and icon both take their shape from Tier.At
 * and their colours from Scheme.
 */
using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>A skirt. Its topmost tier carries the print, and those beneath are plain.</summary>
sealed record Skirt(Tier[] Tiers, Scheme Scheme, Print Print, Brooch? Brooch = null) : IGarment
{
    // One gore of a tier, in millimetres.
    const float Width = Prints.Repeat, Length = 220, Pixels = 0.8f;

    /// <summary>How many times the cloth goes into the way round her.</summary>
    const int Gores = 8;

    const float LongestForTumbling = 0.28f;

    /// <summary>The same, short enough to stay out of the way of her legs.</summary>
    public Skirt ForTumbling()
    {
        // Tiers[0] has the greatest drop, and one share for all keeps the tiers in proportion.
        // Train's 0.44 and 0.34 become 0.28 and about 0.216, while a skirt already within the
        // limit gets a share of 1 and keeps its length.
        float share = MathF.Min(1, LongestForTumbling / Tiers[0].Drop);
        return this with { Tiers = [.. Tiers.Select(tier => tier with { Drop = tier.Drop * share })] };
    }

    public SceneObject Make()
    {
        var skirt = Garment.Of(Model(), Cloth(), Ornaments.Satin());
        skirt.Child("cloth")!.With(new ArmRoom { Side = [.. Side()] });
        return skirt;
    }

    /// <summary>Its cloth at her side, as <see cref="ArmRoom.Side"/> takes it, with the folds a little to either side.</summary>
    IEnumerable<Vector2> Side() =>
        from tier in Tiers
        from step in Enumerable.Range(1, 24)
        from turn in Enumerable.Range(-2, 5)
        let point = tier.At(0.25f + turn * 0.008f, step / 24f)
        select new Vector2(MathF.Abs(point.X), point.Y);

    /// <summary>Part 0 takes the <see cref="Cloth"/>; part 1, the waistband, has colours of its own.</summary>
    public Mesh Model() =>
        MeshJoining.Merge(Tiers.Select(Hang)).Weighted(Weighting.Skirt).Add(Waistband().Weighted(Weighting.Skin), part: 1);

    public Material Cloth()
    {
        // One gore at 0.8 pixels to the millimetre is 96 by 176, so three tiers make a picture of
        // 96 by 528.
        var picture = Picture.Paint((int)(Width * Pixels), (int)(Length * Pixels) * Tiers.Length, canvas =>
        {
            canvas.Scale(Pixels);
            for (int tier = 0; tier < Tiers.Length; tier++)
            {
                using var place = canvas.At(0, tier * Length);
                using var within = canvas.Inside(SKRect.Create(Width, Length));
                Dye(canvas, tier, SKRect.Create(Width, Length));
                // Trim and waist edge come after the dye, or the print would cover them.
                canvas.Fill(Shape.Rect(0, Length - 13, Width, 13), Scheme.Trim);
                canvas.Fill(Shape.Rect(0, 0, Width, 6), Scheme.Deep);
            }
        });
        // Hang runs the texture across from 0 to 8, once for each gore, which needs a picture that
        // repeats.
        picture.Repeats = true;
        return new(Shaders.Lit) { Texture = picture, Outline = 0.0015f, Gloss = 0.06f, Cull = Cull.None };
    }

    public SpriteArt Icon() => new(Art.Centred(WardrobeCatalogue.SmallIconSize, WardrobeCatalogue.SmallIconSize, canvas =>
    {
        var bounds = Tiers.Select(tier => Shape.Polygon(Hem(tier)).Bounds).Aggregate(SKRect.Union);
        // The floor of 500 mm keeps a narrow skirt from being enlarged to fill the icon.
        canvas.Scale(WardrobeCatalogue.SmallIconSize * 0.94f / MathF.Max(bounds.Width, 500));
        canvas.Translate(0, 26 - bounds.Bottom / 2);
        foreach (var (number, tier) in Tiers.Index()) Draw(canvas, number, tier);
        canvas.Applique(Shape.Box(0, -6, 224, 50, 16), Ink.Shaded(Scheme.Deep), Scheme.Line, 6);
        Brooch?.Draw(canvas, Scheme, 0, -2, 130);
    }));

    void Dye(SKCanvas canvas, int tier, SKRect area)
    {
        // Counts from the top, so a single tier gets the print. Of three, tier 2 is printed, tier
        // 1 runs through the main colour and tier 0 takes the accent.
        var cloth = Shape.Rect(area.Left, area.Top, area.Width, area.Height);
        switch (Tiers.Length - 1 - tier)
        {
            case 0:
                canvas.Fill(cloth, Ink.Down(Scheme.Deep.Mix(Scheme.Main, 0.4f), Scheme.Main, Scheme.Main.Mix(Scheme.Light, 0.35f)));
                Print(canvas, area, Scheme);
                break;
            case 1:
                canvas.Fill(cloth, Ink.Down(Scheme.Deep, Scheme.Main, Scheme.Light));
                break;
            default:
                canvas.Fill(cloth, Ink.Down(Scheme.Deep, Scheme.Accent.Darker(0.2f), Scheme.Accent));
                break;
        }
    }

    Mesh Hang(Tier tier, int number)
    {
        int rows = tier.Tuck > 0 ? 7 : Tiers.Length > 2 ? 3 : 4;
        // The power draws the rows together towards the waist, where the flare curves most: four
        // rows fall at about 0, 0.18, 0.42, 0.70 and 1.
        var cloth = Surfaces.Sheet(tier.Columns, rows, (round, up) => tier.At(round, MathF.Pow(1 - up, 1.25f)));
        for (int vertex = 0; vertex < cloth.Uvs.Count; vertex++)
        {
            // Uses the same power as the sheet, so the print is not stretched, and stops 2% short
            // of each end, so that filtering does not pick up the neighbouring strip.
            float down = float.Lerp(0.02f, 0.98f, MathF.Pow(1 - cloth.Uvs[vertex].Y, 1.25f));
            cloth.Uvs[vertex] = new(cloth.Uvs[vertex].X * Gores, 1 - (number + down) / Tiers.Length);
        }
        return cloth;
    }

    public Mesh Waistband()
    {
        // Slightly larger than the cloth's 0.107 by 0.078 at the waist, and moved forward by the
        // same 0.008, so it encloses the top edge.
        var band = Surfaces.Lathe(20, new(1, -0.014f), new(1.04f, 0), new(1.01f, 0.016f), new(0.85f, 0.022f))
            .Scaled(0.109f, 1, 0.079f).Smoothed().At(0, Tier.Top, 0.008f).Coloured(Scheme.Deep);
        return Brooch == null ? band : band.Add(Brooch.Ornament.Model(Scheme, 0.085f).At(0, Tier.Top + 0.004f, 0.098f));
    }

    /// <summary>A place on a tier as the icon shows it, from a little above, in millimetres.</summary>
    static Vector2 Seen(Tier tier, float round, float down)
    {
        var point = tier.At(round, down) * 1000;
        // Tier.At makes x negative to the viewer's right, hence the sign. The share of z lowers
        // the front of the hem, as if seen from above.
        return new(-point.X, (Tier.Top * 1000 - point.Y) * 1.12f + point.Z * 0.3f * down);
    }

    static IEnumerable<Vector2> Hem(Tier tier) => Enumerable.Range(-48, 97).Select(step => Seen(tier, step / 192f, 1));

    static IEnumerable<Vector2> Seam(Tier tier, float round) =>
        Enumerable.Range(0, 11).Select(step => Seen(tier, round, step * step / 100f));

    void Draw(SKCanvas canvas, int number, Tier tier)
    {
        var outline = Shape.Polygon([.. Seam(tier, -0.25f), .. Hem(tier), .. Seam(tier, 0.25f).Reverse()]).Kept();
        using (canvas.Within(outline))
        {
            // Enlarges the print by half. The area is given in the enlarged units, so the bottom
            // is divided by 1.5 to end at the hem again.
            using (canvas.At(0, 0, 1.5f)) Dye(canvas, number, new(-240, 0, 240, outline.Bounds.Bottom / 1.5f));
            // Taking off the shift puts each line where Tier.At has its fold at 0, which is where
            // scallops and notches cut deepest.
            for (int fold = -tier.Folds / 4; fold <= tier.Folds / 4; fold++)
                canvas.Stroke(Shape.Through(Seam(tier, (fold - tier.Shift) / tier.Folds)), Scheme.Line.WithAlpha(0.25f), 8);
            // The clip hides the outer half of this stroke, leaving about 15 mm of trim. The
            // outline follows outside the clip and keeps its full width.
            canvas.Stroke(Shape.Through(Hem(tier)), Scheme.Trim, 30);
        }
        canvas.Stroke(outline, Scheme.Line, 6);
    }
}
