using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>Work on pictures in memory.</summary>
public static unsafe class Pictures
{
    extension(Texture picture)
    {
        /// <exception cref="IOException"/>
        public void SaveAsPng(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, Png.Encode(picture));
        }

        /// <summary>Paints another picture over this one, smoothly scaled to fill a rectangle.</summary>
        public void Paste(Texture other, int left, int top, int width, int height)
        {
            fixed (Color8* pixels = picture.Pixels, otherPixels = other.Pixels)
            {
                var canvas = View(picture, pixels);
                var whole = new Rectangle(0, 0, other.Width, other.Height);
                var place = new Rectangle(left, top, width, height);
                Raylib.ImageDraw(&canvas, View(other, otherPixels), whole, place, Raylib_cs.Color.White);
            }
        }

        /// <summary>Writes a line in the window library's plain built-in lettering. Needs an open window.</summary>
        public void Caption(string text, int left, int top, int size)
        {
            fixed (Color8* pixels = picture.Pixels)
            {
                var canvas = View(picture, pixels);
                Raylib.ImageDrawText(ref canvas, text, left, top, size, Raylib_cs.Color.RayWhite);
            }
        }
    }

    internal static Image View(Texture picture, Color8* pixels) => new()
    {
        Data = pixels,
        Width = picture.Width,
        Height = picture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
