#!/usr/bin/env -S dotnet run
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies

// Draws the app's icon and writes it for each system: a PNG for the window and Linux, an .ico for Windows, an .icns for macOS.
// The files are committed, so this only has to run when the icon should change: dotnet run tools/scripts/make-icon.cs
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using SkiaSharp;

var folder = Path.GetFullPath(Path.Combine(ScriptFolder(), "..", "..", "src", "Lumora.Desktop", "icon"));
Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "Lumora.png"), Icon.Png(Icon.PngSize));
File.WriteAllBytes(Path.Combine(folder, "Lumora.ico"), Icon.Ico());
File.WriteAllBytes(Path.Combine(folder, "Lumora.icns"), Icon.Icns());
Console.WriteLine("Wrote the icon to " + folder);

static string ScriptFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

/// <summary>A wheel in a gold rim, with its pointer at the top, on the parlour's purple.</summary>
internal static class Icon
{
    public const int PngSize = 256;

    /// <summary>Windows picks from these for its lists, its task bar and its title bars.</summary>
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The macOS types that hold a PNG of each size.</summary>
    private static readonly (string Type, int Size)[] IcnsSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Below this the thin lines between the pockets would only blur the colours.</summary>
    private const int DetailedSize = 48;

    private const int Pockets = 10;

    private static readonly SKColor Red = new(0xFFC62F3E);
    private static readonly SKColor Green = new(0xFF1E8E5A);
    private static readonly SKColor GoldLight = new(0xFFFFF1B8);
    private static readonly SKColor GoldMid = new(0xFFE2B64F);
    private static readonly SKColor GoldDark = new(0xFF8F6420);
    private static readonly SKColor Night = new(0xFF120D1C);
    private static readonly SKColor PurpleLight = new(0xFF5B3494);
    private static readonly SKColor PurpleDark = new(0xFF160D29);

    public static byte[] Png(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, size);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A header, then one entry a size, then the PNGs, which Windows has read in icons since Vista.</summary>
    public static byte[] Ico()
    {
        var images = IcoSizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        var offset = 6 + 16 * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var side = (byte)(IcoSizes[i] % 256);
            writer.Write([side, side, 0, 0]);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    /// <summary>The magic and the file's length, then for each size its type, its length and its PNG, lengths big-endian.</summary>
    public static byte[] Icns()
    {
        var entries = IcnsSizes.Select(entry => (entry.Type, Png: Png(entry.Size))).ToArray();
        using var file = new MemoryStream();
        WriteChunk(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            WriteChunk(file, type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    private static void WriteChunk(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }

    /// <summary>Laid out on a square of side 1, centred, then scaled to the size.</summary>
    private static void Draw(SKCanvas canvas, int size)
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size);
        canvas.Translate(0.5f, 0.5f);
        var detailed = size >= DetailedSize;
        DrawTile(canvas);
        DrawWheel(canvas, detailed);
        DrawHub(canvas);
        DrawPointer(canvas);
    }

    private static SKPaint Fill(SKShader? shader = null, SKColor color = default) =>
        new() { IsAntialias = true, Shader = shader, Color = shader == null ? color : SKColors.Black };

    private static SKShader Metal(float radius) => SKShader.CreateLinearGradient(
        new SKPoint(-radius * 0.4f, -radius), new SKPoint(radius * 0.4f, radius),
        [GoldLight, GoldMid, GoldDark, GoldMid], [0, 0.35f, 0.75f, 1], SKShaderTileMode.Clamp);

    private static void DrawTile(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, -0.12f), 0.7f, [PurpleLight, PurpleDark], SKShaderTileMode.Clamp);
        using var paint = Fill(shader);
        canvas.DrawRoundRect(-0.47f, -0.47f, 0.94f, 0.94f, 0.2f, 0.2f, paint);
    }

    private static void DrawWheel(SKCanvas canvas, bool detailed)
    {
        const float rim = 0.40f, face = 0.345f;
        using (var metal = Metal(rim))
        using (var paint = Fill(metal))
            canvas.DrawCircle(0, 0, rim, paint);

        var box = new SKRect(-face, -face, face, face);
        const float sweep = 360f / Pockets;
        for (var i = 0; i < Pockets; i++)
        {
            using var paint = Fill(color: i % 2 == 0 ? Red : Green);
            canvas.DrawArc(box, -90 - sweep / 2 + i * sweep, sweep, true, paint);
        }
        if (!detailed)
            return;
        using var line = new SKPaint { IsAntialias = true, Color = GoldMid, StrokeWidth = 0.008f, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < Pockets; i++)
        {
            var angle = (i + 0.5) * 2 * Math.PI / Pockets - Math.PI / 2;
            canvas.DrawLine(0, 0, (float)Math.Cos(angle) * face, (float)Math.Sin(angle) * face, line);
        }
    }

    /// <summary>A dark hub in a gold ring, with a gold L on it.</summary>
    private static void DrawHub(SKCanvas canvas)
    {
        const float ring = 0.19f, hub = 0.16f;
        using (var metal = Metal(ring))
        using (var paint = Fill(metal))
            canvas.DrawCircle(0, 0, ring, paint);
        using (var paint = Fill(color: Night))
            canvas.DrawCircle(0, 0, hub, paint);

        using var gold = Metal(hub);
        using var ink = Fill(gold);
        canvas.DrawRoundRect(new SKRect(-0.07f, -0.095f, -0.025f, 0.095f), 0.01f, 0.01f, ink);
        canvas.DrawRoundRect(new SKRect(-0.07f, 0.05f, 0.075f, 0.095f), 0.01f, 0.01f, ink);
    }

    private static void DrawPointer(SKCanvas canvas)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.06f, -0.445f);
        builder.LineTo(0.06f, -0.445f);
        builder.LineTo(0, -0.31f);
        builder.Close();
        using var pointer = builder.Detach();
        using var shadow = Fill(color: new SKColor(0, 0, 0, 90));
        canvas.Save();
        canvas.Translate(0, 0.012f);
        canvas.DrawPath(pointer, shadow);
        canvas.Restore();
        using var metal = SKShader.CreateLinearGradient(
            new SKPoint(-0.06f, 0), new SKPoint(0.06f, 0), [GoldLight, GoldMid, GoldDark], SKShaderTileMode.Clamp);
        using var paint = Fill(metal);
        canvas.DrawPath(pointer, paint);
    }
}
