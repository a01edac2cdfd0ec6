namespace Hairsplit.Tests;

/// <summary>Reads a texture back.</summary>
internal static class TexturePixels
{
    /// <summary>The alpha of each pixel, by column and row.</summary>
    public static byte[,] Alphas(this Texture texture)
    {
        byte[,] alphas = new byte[texture.Width, texture.Height];
        foreach (Texture.Patch patch in texture.Patches)
        {
            byte[] pixels = new byte[patch.ByteCount];
            patch.Unpack(pixels);
            for (int i = 0; i < patch.Width * patch.Height; i++)
                alphas[patch.X + i % patch.Width, patch.Y + i / patch.Width] = pixels[i * 4 + 3];
        }

        return alphas;
    }
}
