using System.IO.Compression;
using System.Security.Cryptography;

namespace Tidewake.Server.SignIn;

/// <summary>Draws a captcha's letters, jostled and crossed by lines, as a PNG picture.</summary>
public static class CaptchaPicture
{
    private const int Width = 300;
    private const int Height = 100;
    private const int Scale = 8;
    private const int GlyphWidth = 5;
    private const int GlyphHeight = 7;
    private const int StrayLines = 6;

    // Each glyph is seven rows of five dots.
    private static readonly Dictionary<char, string[]> sGlyphs = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['J'] = ["..###", "...#.", "...#.", "...#.", "...#.", "#..#.", ".##.."],
        ['K'] = ["#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['M'] = ["#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#"],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['P'] = ["####.", "#...#", "#...#", "####.", "#....", "#....", "#...."],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        ['W'] = ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#"],
        ['X'] = ["#...#", "#...#", ".#.#.", "..#..", ".#.#.", "#...#", "#...#"],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['3'] = ["####.", "....#", "....#", ".###.", "....#", "....#", "####."],
        ['4'] = ["...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#."],
        ['6'] = [".###.", "#....", "#....", "####.", "#...#", "#...#", ".###."],
        ['7'] = ["#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..."],
        ['9'] = [".###.", "#...#", "#...#", ".####", "....#", "....#", ".###."],
    };

    public static byte[] Render(string letters)
    {
        var pixels = new byte[Width * Height * 3];
        for (var i = 0; i < pixels.Length; i += 3)
            (pixels[i], pixels[i + 1], pixels[i + 2]) = (0xEA, 0xF1, 0xF7);
        for (var line = 0; line < StrayLines; line++)
            DrawLine(pixels, Random(Width), Random(Height), Random(Width), Random(Height), (0x93, 0xA7, 0xBA));
        var cell = Width / (letters.Length + 1);
        foreach (var (index, letter) in letters.Index())
        {
            var left = cell / 2 + index * cell + Random(9) - 4;
            var top = (Height - GlyphHeight * Scale) / 2 + Random(17) - 8;
            var slant = Random(3) - 1;
            foreach (var (row, dots) in sGlyphs[letter].Index())
            foreach (var (column, dot) in dots.Index())
            {
                if (dot == '#')
                    Fill(
                        pixels,
                        left + column * Scale + slant * (GlyphHeight - row),
                        top + row * Scale,
                        (0x13, 0x25, 0x3A)
                    );
            }
        }
        return Png(pixels);
    }

    private static int Random(int below) => RandomNumberGenerator.GetInt32(below);

    private static void Fill(byte[] pixels, int left, int top, (byte R, byte G, byte B) colour)
    {
        for (var y = top; y < top + Scale; y++)
        for (var x = left; x < left + Scale; x++)
            Put(pixels, x, y, colour);
    }

    private static void DrawLine(byte[] pixels, int x0, int y0, int x1, int y1, (byte R, byte G, byte B) colour)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0)) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var (x, y) = (x0 + (x1 - x0) * step / steps, y0 + (y1 - y0) * step / steps);
            Put(pixels, x, y, colour);
            Put(pixels, x, y + 1, colour);
        }
    }

    private static void Put(byte[] pixels, int x, int y, (byte R, byte G, byte B) colour)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        var at = (y * Width + x) * 3;
        (pixels[at], pixels[at + 1], pixels[at + 2]) = colour;
    }

    private static byte[] Png(byte[] pixels)
    {
        var raw = new MemoryStream();
        using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            for (var y = 0; y < Height; y++)
            {
                zlib.WriteByte(0);
                zlib.Write(pixels, y * Width * 3, Width * 3);
            }
        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", [.. BigEndian(Width), .. BigEndian(Height), 8, 2, 0, 0, 0]);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        png.Write(BigEndian(data.Length));
        png.Write(typed);
        png.Write(BigEndian((int)Crc(typed)));
    }

    private static byte[] BigEndian(int value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
