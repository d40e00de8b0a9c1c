/*
 * Writes an id file into a temporary profile, launches a headless host on it and reads the id that
 * Device.Current then holds. The host gets LoginKeys.IsUsableId as its rule, the same one the
 * tests use for their limits. Hosts are launched one after another on the same folder, each
 * disposed before the next, so the file is all that passes between them.
 */
using System.Text;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Tests.Services;

/// <summary>The profile keeps only a device id that the servers take, for with any other the player never gets in.</summary>
public sealed class DeviceIdTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    string IdFile => _folder.PathOf("device-id");

    HeadlessHost Launch() => new(profile: _folder.Path, isUsableId: LoginKeys.IsUsableId);

    /// <summary>
    /// One character over the limit, bytes that are not valid UTF-8, a zero character, another
    /// control character, and nothing but white space.
    /// </summary>
    public static TheoryData<byte[]> Unusable =>
        [
            Encoding.UTF8.GetBytes(new string('a', LoginKeys.MaxIdLength + 1)),
            [0xFF, 0xFE, 0x41, 0xC3],
            [0x61, 0x00, 0x62],
            Encoding.UTF8.GetBytes("a\u0007b"),
            Encoding.UTF8.GetBytes(" \n\t "),
        ];

    [Theory]
    [MemberData(nameof(Unusable))]
    public void One_the_servers_would_refuse_is_set_aside_and_a_new_one_made_once(byte[] stored)
    {
        File.WriteAllBytes(IdFile, stored);

        string renewed;
        using (var host = Launch())
        {
            renewed = Device.Current.SecretId;
            Assert.Single(
                host.Log,
                entry => entry.Type == LogType.Warning && entry.Message.Contains("device id")
            );
        }
        // The second launch must find the new id in the file; a further warning would mean that it
        // had not been stored.
        using (var again = Launch())
        {
            Assert.Equal(renewed, Device.Current.SecretId);
            Assert.DoesNotContain(again.Log, entry => entry.Type == LogType.Warning);
        }

        Assert.Matches("^[0-9a-f]{32}$", renewed);
        Assert.True(LoginKeys.IsUsableId(renewed));
        // The refused file is kept byte for byte, so even an id that cannot be read as text is not
        // lost.
        Assert.Equal(stored, File.ReadAllBytes(IdFile + ".unusable"));
    }

    [Theory]
    [InlineData("вову-1234")]
    [InlineData("  old-style-id\n")]
    [InlineData("x")]
    public void One_the_servers_take_is_kept_as_it_is(string stored)
    {
        File.WriteAllText(IdFile, stored);
        var longest = new string('b', LoginKeys.MaxIdLength);

        // White space around an id is trimmed before it is judged, so a trailing line break does
        // not cost the player the id.
        using (Launch())
            Assert.Equal(stored.Trim(), Device.Current.SecretId);
        // An id of exactly the greatest length is still taken, one character short of the refused
        // case.
        File.WriteAllText(IdFile, longest);
        using (Launch())
            Assert.Equal(longest, Device.Current.SecretId);
        Assert.False(File.Exists(IdFile + ".unusable"));
    }

    [Fact]
    public void A_second_unusable_id_does_not_overwrite_the_first_one_set_aside()
    {
        File.WriteAllBytes(IdFile, [0]);
        using (Launch()) { }
        // The first launch has put a usable id in the file, so it is spoilt again to force a
        // second setting aside, which gets the suffix ".2".
        File.WriteAllBytes(IdFile, [1]);
        using (Launch()) { }

        Assert.Equal([0], File.ReadAllBytes(IdFile + ".unusable"));
        Assert.Equal([1], File.ReadAllBytes(IdFile + ".unusable.2"));
    }
}
