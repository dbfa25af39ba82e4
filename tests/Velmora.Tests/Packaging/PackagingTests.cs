/*
 * Checks the parts that turn a build into a package: reading a binary's format and processors,
 * judging a target's folder, writing icon files, the Linux launcher and the lookup of bundle
 * resources. Tests that need files work in a temporary folder, which Dispose deletes with all it
 * holds. Binary headers are written as hex, copied into 256 zero bytes and completed with the PE
 * fields where a case needs them.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Velmora.Workshop.Packaging;

namespace Velmora.Tests.Packaging;

public sealed class PackagingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velmora-package-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The third row is a universal Mach-O file: its count of 2 is followed by two entries of five
    /// words each, and the processors are expected in the order of those entries.
    /// </summary>
    public static TheoryData<string, NativeFormat, string[]> Headers => new()
    {
        { "7F454C46 02010100 00000000 00000000 0300 3E00", NativeFormat.Elf, ["x86_64"] },
        { "CFFAEDFE 0C000001", NativeFormat.MachO, ["arm64"] },
        { "CAFEBABE 00000002 01000007 00000003 00000000 00000000 00000000 0100000C 00000000", NativeFormat.MachO, ["x86_64", "arm64"] },
        { "4D5A", NativeFormat.Pe, ["x86_64"] },
        { "2323", NativeFormat.None, [] },
    };

    [Theory]
    [MemberData(nameof(Headers))]
    public void The_header_of_a_file_names_its_format_and_processors(string hex, NativeFormat format, string[] architectures)
    {
        var header = new byte[256];
        Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)).CopyTo(header, 0);
        // A PE file keeps the offset of its PE signature at 0x3C, and the processor follows the
        // four signature bytes: 0x80 + 4 = 0x84. The value 0x8664 stands for x86_64.
        if (format == NativeFormat.Pe)
        {
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(0x3C), 0x80);
            BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(0x84), 0x8664);
        }

        var code = NativeCode.Read(header);
        Assert.Equal((format, string.Join(" ", architectures)), (code.Format, string.Join(" ", code.Architectures)));
    }

    [Fact]
    public void A_mac_build_with_a_part_for_another_processor_or_system_is_refused()
    {
        var target = Target.All.Single(target => target.Rid == "osx-arm64");
        Write("libSDL3.dylib", "CFFAEDFE 0C000001");
        // Holds code for two processors, and passes because arm64 is one of them.
        Write("libSkiaSharp.dylib", "CAFEBABE 00000002 01000007 00000003 00000000 00000000 00000000 0100000C 00000000");
        Write("libcoreclr.dylib", "CFFAEDFE 07000001");
        Write("libstray.so", "7F454C46 02010100 00000000 00000000 0300 3E00");
        // The two .dll files have PE headers with differing processor values, and neither may be
        // reported as a fault.
        Write("Velmora.r2r.dll", "4D5A", machine: 0xAA64 ^ 0x4644);
        Write("Velmora.dll", "4D5A", machine: 0x14C);

        // Sorted so that the order in which the folder is read does not matter. Ordinal order puts
        // the capital V before the small l.
        Assert.Equal(
            ["Velmora is missing", "libcoreclr.dylib is MachO for x86_64, not MachO for arm64", "libstray.so is Elf for x86_64, not MachO for arm64"],
            target.FaultsOf(folder).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Both_icon_files_hold_every_size_as_a_picture()
    {
        using var picture = new SKBitmap(512, 512);
        picture.Erase(SKColors.Coral);

        var ico = IconFiles.Ico(picture);
        // An ICO file starts with six bytes, the count at offset 4, followed by entries of 16
        // bytes that hold a picture's length at 8 and its offset at 12.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sides = Enumerable.Range(0, count).Select(index =>
        {
            var entry = ico.AsSpan(6 + (index * 16));
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            using var png = SKBitmap.Decode(ico.AsSpan(offset, length));
            // The side is stored in one byte, which cannot hold 256, so the format writes 0 for
            // it.
            return (entry[0] == 0 ? 256 : entry[0], png.Width);
        });
        Assert.Equal([(16, 16), (24, 24), (32, 32), (48, 48), (64, 64), (128, 128), (256, 256)], sides);

        var icns = IconFiles.Icns(picture);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var kinds = new List<(string, int)>();
        // Each block's length includes its own eight-byte header, so adding it leads to the next
        // block, and the picture is eight bytes shorter. The file header takes the first eight
        // bytes.
        for (var offset = 8; offset < icns.Length; offset += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4)))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4));
            using var png = SKBitmap.Decode(icns.AsSpan(offset + 8, length - 8));
            kinds.Add((System.Text.Encoding.ASCII.GetString(icns, offset, 4), png.Width));
        }

        // The source is 512 pixels wide, so the last entry has to be scaled up.
        Assert.Equal([("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)], kinds);
    }

    [Fact]
    public void The_linux_launcher_starts_the_game_and_keeps_its_icon_where_a_desktop_finds_it_by_name()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var (game, icon, data) = (Path.Combine(folder, "Velmora"), Path.Combine(folder, "velmora.png"), Path.Combine(folder, "share"));
        File.WriteAllText(Path.Combine(folder, "velmora.sh"), PackageVerb.LinuxLauncher);
        // A small script stands in for the game and prints its arguments, which shows that the
        // launcher passes them on.
        File.WriteAllText(game, "#!/bin/sh\necho started \"$@\"\n");
        File.SetUnixFileMode(game, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var installed = Path.Combine(data, "icons", "hicolor", "256x256", "apps", "velmora.png");

        // The second round uses other bytes, so a launcher that installed the icon only when it
        // was missing would fail.
        foreach (var picture in new byte[][] { [1, 2], [3] })
        {
            File.WriteAllBytes(icon, picture);
            Assert.Equal("started a b", Launch());
            Assert.Equal(picture, File.ReadAllBytes(installed));
        }

        string Launch()
        {
            var start = new System.Diagnostics.ProcessStartInfo("sh", [Path.Combine(folder, "velmora.sh"), "a", "b"])
            {
                RedirectStandardOutput = true,
                Environment = { ["XDG_DATA_HOME"] = data },
            };
            using var launcher = System.Diagnostics.Process.Start(start)!;
            // Read before the wait, because a program that fills the pipe would otherwise never
            // exit.
            var output = launcher.StandardOutput.ReadToEnd().Trim();
            launcher.WaitForExit();
            return output;
        }
    }

    [Fact]
    public void A_program_in_an_application_bundle_finds_the_bundle_resources()
    {
        var program = Directory.CreateDirectory(Path.Combine(folder, "Velmora.app", "Contents", "MacOS")).FullName;
        var resources = Directory.CreateDirectory(Path.Combine(folder, "Velmora.app", "Contents", "Resources")).FullName;

        // Both paths are made full first, so a result that goes through a parent folder still
        // compares equal.
        Assert.Equal(Path.GetFullPath(resources), Path.GetFullPath(Folders.FindResources(program)), ignoreCase: true);
    }

    /// <summary>
    /// Puts a file with nothing but a header into the folder. A machine of 0 leaves the PE fields
    /// out, as the ELF and Mach-O cases need.
    /// </summary>
    private void Write(string name, string hex, ushort machine = 0)
    {
        var header = new byte[256];
        Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)).CopyTo(header, 0);
        if (machine != 0)
        {
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(0x3C), 0x80);
            BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(0x84), machine);
        }

        File.WriteAllBytes(Path.Combine(folder, name), header);
    }
}
