using static Quorvel.Content.Arena.Hall;

namespace Quorvel.Content.Arena.Halls;

/// <summary>A painted card for each spectator, all in one mesh. The shader sways them, and sends a wave round the hall.</summary>
static class Crowd
{
    const int Columns = 8, Kinds = 24, SheetRows = 2 * Kinds / Columns;
    const float CardWidth = 0.92f, CardHeight = CardWidth * Spectator.High / Spectator.Wide, SeatWidth = 0.7f;

    /// <summary>How far the crowd fades into the colour of the seats, so that her face stands out from theirs.</summary>
    const float Distance = 0.22f;

    /// <summary>Everyone at rest, and in the lower half everyone cheering.</summary>
    static readonly Drawing Sheet = new(Columns * Spectator.Wide, SheetRows * Spectator.High, canvas =>
    {
        for (int cell = 0; cell < 2 * Kinds; cell++)
        {
            using var place = canvas.At((cell % Columns + 0.5f) * Spectator.Wide, cell / Columns * Spectator.High + Spectator.EyeLevel);
            new Spectator(cell % Kinds).Paint(canvas, cheering: cell >= Kinds);
        }
    });

    /// <summary>A card's normal holds its own chance, its bearing in radians, and 1 at its top.</summary>
    internal static readonly Shader Lively = new("Crowd", """
        uniform vec4 _Air;
        void main() {
            vec4 colour = texture(_MainTex, uv) * tint;
            result = vec4(mix(colour.rgb, _Air.rgb * colour.a, _Air.a), colour.a);
        }
        """)
    {
        Queue = Cards.CrowdQueue,
        Vertex = """
            void main() {
                float own = normal.x * 40., wave = smoothstep(.86, 1., sin(normal.y * 2. - time * .8));
                float cheer = max(wave, smoothstep(.45, .8, sin(time * (.5 + normal.x * .5) + own)));
                float hop = cheer * (.08 + .06 * abs(sin(time * 5. + own))) + wave * .1;
                vec3 along = vec3(cos(normal.y), 0, -sin(normal.y));
                place(position + vec3(0, hop - .12, 0) + along * normal.z * .045 * sin(time * 2.4 + own));
                uv.y -= .5 * step(.4, cheer);
            }
            """,
    };

    public static SceneObject Build(Hall hall)
    {
        var chance = new Random(hall.Rows);
        var mesh = new Mesh();

        // The back row comes first, so that those in front are drawn over it.
        for (int row = hall.Rows - 1; row >= 0; row--)
        {
            float reach = RowReach(row) + 0.1f, width = BayWidth(reach);
            int seats = (int)(width / SeatWidth);
            var light = Palette.White.Mix(hall.Haze, 0.6f + 0.1f * row);
            for (int seat = 0; seat < seats * Bays; seat++)
            {
                if (chance.NextSingle() > hall.Filled) continue;
                float size = 0.88f + 0.17f * chance.NextSingle(), bearing = seat / seats * 360f / Bays;
                float across = ((seat % seats + 0.25f + row % 2 * 0.5f) / seats - 0.5f) * width;
                var card = Cards.Standing(CardWidth * size, CardHeight * size, RowLevel(row) + 0.08f, reach).At(across, 0)
                    .Turned(y: bearing);
                float own = chance.NextSingle(), angle = bearing * Scalar.ToRadians + across / reach;
                for (int i = 0; i < card.Normals.Count; i++) card.Normals[i] = new(own, angle, card.Uvs[i].Y);
                mesh.Add(card.Showing(chance.Next(Kinds), Columns, SheetRows).Coloured(light));
            }
        }
        var material = new Material(Lively) { Texture = Cards.PictureOf(Sheet) };
        material.Set("_Air", hall.Seats.WithAlpha(Distance));
        return new SceneObject("Crowd").With(new MeshRenderer(mesh, material));
    }
}
