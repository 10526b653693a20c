/*
 * Checks FileStore and BoundedFile against real files in a temporary folder. xUnit builds a new
 * instance for each test, so every test starts with an empty folder and its own sandbox, whose log
 * collects the errors a failed write reports. The tests provoke failures through the file system
 * itself, by putting a folder or a link where the store wants to write.
 */
using Vantorrow.Storage;

namespace Vantorrow.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly TemporaryFolder _folder = new();
    private readonly FileStore _store;

    public StorageTests() => _store = new FileStore(_folder.Path);

    public void Dispose()
    {
        _folder.Dispose();
        _box.Dispose();
    }

    [Fact]
    public void A_key_is_a_file_of_exactly_its_text_and_the_previous_text_is_kept()
    {
        Assert.Null(_store.Read("Save"));
        Assert.True(_store.Write("Save", "first"));
        Assert.Null(_store.ReadPrevious("Save"));

        // What a process leaves behind when it is killed halfway through a write.
        File.WriteAllText(_folder["Save.json.tmp"], "a longer draft that was cut sho");
        Assert.Equal("first", _store.Read("Save"));

        _store.Write("Save", "second");
        _store.Write("Save", "{\"né\":1}\r\n");
        // Bytes are compared rather than text, so a byte order mark or a changed line ending would
        // fail here.
        Assert.Equal("{\"né\":1}\r\n"u8.ToArray(), File.ReadAllBytes(_folder["Save.json"]));
        // Only one step back is kept: after first, second and the JSON text, the previous text is
        // second.
        Assert.Equal("second", _store.ReadPrevious("Save"));
    }

    [Theory]
    [InlineData("Save.json.tmp")]
    [InlineData("Save.previous.json")]
    public void A_failed_write_is_logged_and_leaves_the_old_text_whole(string blocked)
    {
        _store.Write("Save", "old");
        // A folder standing under the name of the draft or of the previous text blocks the write
        // at that step, even for a user with full rights.
        Directory.CreateDirectory(_folder[blocked]);

        Assert.False(_store.Write("Save", "new"));
        Assert.Single(_box.Log.TakeErrors());
        Assert.Equal("old", _store.Read("Save"));
    }

    [Fact]
    public void A_full_disk_is_told_apart_and_keeps_no_half_written_draft()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This test needs a device that is always full.");
        _store.Write("Save", "old");

        // Every write to the device fails as a full disk does.
        File.CreateSymbolicLink(_folder["Save.json.tmp"], "/dev/full");

        Assert.False(_store.Write("Save", "new"));
        Assert.Equal(WriteFault.DiskFull, _store.LastFault);
        Assert.Single(_box.Log.TakeErrors());
        // The draft must go after the failure. Here it is the link to the full device, so the next
        // write succeeds only once the link is gone.
        Assert.False(Path.Exists(_folder["Save.json.tmp"]));
        Assert.True(_store.Write("Save", "new"));
    }

    [Fact]
    public void What_is_set_aside_survives_and_never_becomes_the_previous_text()
    {
        Assert.Null(_store.SetAside("Save"));
        _store.Write("Save", "good");
        _store.Write("Save", "mangled");
        var first = _store.SetAside("Save");
        // Setting aside took the current text away, so this write has nothing to move into the
        // previous text, and good stays there.
        _store.Write("Save", "mangled again");
        var second = _store.SetAside("Save");

        Assert.Contains("2026-03-10", first);
        Assert.Equal(["mangled", "mangled again"], new[] { first, second }.Select(name => File.ReadAllText(_folder[name!])));
        Assert.Null(_store.Read("Save"));
        Assert.Equal("good", _store.ReadPrevious("Save"));
    }

    [Fact]
    public void A_key_cannot_leave_the_folder() => Assert.Throws<ArgumentException>(() => _store.Write("../Save", "text"));

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_within_its_limit()
    {
        var file = new BoundedFile(_folder["lines"], mostBytes: 100);
        for (var line = 0; line < 200; line++)
        {
            file.AppendLine($"line {line}");
        }

        Assert.Equal("line 199", File.ReadLines(_folder["lines"]).Last());
        // The 200 lines come to about 1700 bytes, yet the whole folder may hold at most twice the
        // limit of 100.
        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(path => new FileInfo(path).Length), 100, 200);
    }
}
