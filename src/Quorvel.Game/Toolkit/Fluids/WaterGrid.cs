namespace Vorla;

/// <summary>A flat grid of cells on local x and z, centred on the origin, its texture spanning it once; its faces look up.</summary>
static class WaterGrid
{
    public static void Fill(Mesh mesh, int width, int height, float scale)
    {
        int across = width + 1;
        for (int i = 0; i < across * (height + 1); i++)
        {
            int col = i % across, row = i / across;
            mesh.Positions.Add(new(-width * scale / 2 + col * scale, 0, -height * scale / 2 + row * scale));
            mesh.Uvs.Add(new((float)col / width, (float)row / height));
        }
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++)
            {
                int d = row * across + col;
                mesh.Triangles.AddRange([d, d + across + 1, d + 1, d, d + across, d + across + 1]);
            }
    }
}
