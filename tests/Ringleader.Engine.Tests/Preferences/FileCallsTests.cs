/*
 * Checks that an append which runs out of space leaves no partial line in a journal. A small disk
 * is filled by a spare file and repeated appends until one fails; then the spare file is deleted
 * and one more line must fit and stand whole.
 */
using System.Text;

namespace Ringleader.Engine.Tests;

public sealed class FileCallsTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_append_that_fills_the_disk_is_cut_back_to_the_last_whole_line_and_the_next_one_stands_alone(
        bool onLinux, bool isReadable)
    {
        if (onLinux && !OperatingSystem.IsLinux())
            Assert.Skip("The C library's calls serve Linux alone.");

        // One page for the filler and one for the journal, which fills in the middle of a line.
        using var disk = new SmallDisk(2 * 4096);
        FileCalls calls = !onLinux ? new PortableFileCalls()
            : isReadable || !OperatingSystem.IsLinux() ? FileCalls.ForThisSystem()
            // As a journal that may be written but not read.
            : new FailingFileCalls(FileCall.OpenToRead, "journal.jsonl", Errno.EACCES);
        var (journal, filler) = (Path.Combine(disk.Path, "journal.jsonl"), Path.Combine(disk.Path, "filler"));
        File.WriteAllBytes(filler, new byte[4096]);
        // 10 bytes before the filling, 87 of it and 3 after make 100, so a page of 4096 holds 40
        // lines and 96 bytes of the next.
        var line = Encoding.UTF8.GetBytes($"{{\"event\":\"{new string('x', 87)}\"}}\n");

        var lines = 0;
        for (; lines < 100; lines++)
        {
            try
            {
                calls.Append(journal, line);
            }
            catch (IOException)
            {
                break;
            }
        }

        // At 100 the disk never filled, and the test would prove nothing.
        Assert.InRange(lines, 1, 99);
        Assert.Equal(lines * line.Length, new FileInfo(journal).Length);
        File.Delete(filler);
        calls.Append(journal, line);
        Assert.All(File.ReadAllLines(journal), written => Assert.Equal(Encoding.UTF8.GetString(line).TrimEnd('\n'), written));
        Assert.Equal((lines + 1) * line.Length, new FileInfo(journal).Length);
    }
}
