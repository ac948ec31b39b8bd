namespace Quorvel.Game.Shell;

/// <summary>Pictures saved in the data folder and read back, reached as <see cref="GameUtils"/>'s own.</summary>
public static class GameUtilsPictures
{
    extension(GameUtils)
    {
        /// <summary>Writes a PNG and waits for it. A failure is logged and answers false.</summary>
        public static bool SaveTexture(Texture? texture, string path) => SaveTextureInBackground(texture, path).Result;

        /// <summary>As <see cref="SaveTexture"/>, without holding up the frame. Reads see the new picture at once.</summary>
        public static Task<bool> SaveTextureInBackground(Texture? texture, string path) => texture.IfExists() switch
        {
            Picture picture => picture.SavePng(path),
            RenderTexture drawn => drawn.ToPicture().SavePng(path),
            _ => Task.FromResult(false),
        };

        /// <summary>Null when there is no such file, or when it is not a whole PNG.</summary>
        public static Picture? GetTexture(string path)
        {
            if (Saves.Files.Read(path) is not { } png) return null;
            var picture = Picture.FromPng(png);
            if (picture == null) Log.Error($"\"{path}\" is damaged, and is treated as missing.");
            return picture;
        }

        /// <summary>The path of a named picture in the data folder.</summary>
        public static string TexturePath(string name) => Saves.PathOf(name + ".png");

        public static bool SaveTextureToPersistent(Texture? texture, string name) => SaveTexture(texture, TexturePath(name));

        public static Picture? GetTextureFrom(string name) => GetTexture(TexturePath(name));

        /// <summary>False when there was no such picture, or when it could not be removed.</summary>
        public static bool RemoveTextureToPersistent(string name) =>
            Saves.Files.Exists(TexturePath(name)) && Saves.Files.Delete(TexturePath(name)).Result;
    }
}
