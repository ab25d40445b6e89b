/*
 * Runs the built game as a process of its own on a temporary data folder and judges it from
 * outside, by its exit code, its standard error and the files it leaves. Start puts together the
 * command line, and WaitUntil then polls for a sign that the game is up, usually the launch count
 * that Stored reads from preferences.json. A signal and WaitForEnd check a clean end; where a test
 * sends none, disposing the program kills it. Tests that must change user, namespaces or system
 * calls skip themselves without root.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Ringleader.Desktop;
using Ringleader.Services;

namespace Ringleader.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>The user and group that own nothing.</summary>
    private const string OrdinaryUser = "65534:65534";

    /// <summary>
    /// Where the program's output can go and takes nothing: a device that is always full, a <see cref="FullPipe"/> or a
    /// <see cref="FullSocket"/>.
    /// </summary>
    private const string FullDisk = "/dev/full", UnreadPipe = "a full pipe that nobody reads", UnreadSocket = "a full socket";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every row of a theory begins
    /// with an empty folder, while the display is shared by the whole class.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string SavePath => Path.Combine(_folder.Path, "preferences.json");

    private string LockPath => Path.Combine(_folder.Path, "preferences.lock");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A setting such as DISPLAY= works because Start puts the settings after its own DISPLAY, and
    /// env lets the later of two values win.
    /// </summary>
    [Theory]
    [InlineData("--fly", "", "--help")]
    [InlineData("--size big", "", "540x960")]
    [InlineData("--size 0x0", "", "540x960")]
    [InlineData("--size", "", "--help")]
    [InlineData("--dev", "DISPLAY=", "no display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_start_that_cannot_work_says_what_to_do_in_one_sentence(string arguments, string setting, string advice)
    {
        using var program = Start(arguments, setting);
        AssertRefused(program, advice);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_second_game_on_one_folder_is_turned_away_and_a_signal_ends_the_first_cleanly(string signal)
    {
        // ALSA is given an empty configuration, so the empty standard error expected below also
        // covers a game whose sound driver finds no device defined.
        using var first = Start(settings: "SDL_AUDIO_DRIVER=alsa ALSA_CONFIG_PATH=/dev/null");
        // The second game may start only once the first has saved; started together, either of
        // them could be the one turned away.
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = Start();
        AssertRefused(second, "already running");

        first.Signal(signal);
        Assert.Equal((0, ""), first.WaitForEnd());
        // A count of 1 shows that the game turned away did not record a launch of its own in the
        // shared save.
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_another_view_of_the_folder_is_turned_away(bool isFirstOnAView)
    {
        using var view = new FolderView(_folder.Path);
        using var secondView = new FolderView(_folder.Path);
        // With false the first game uses the folder itself and the second a view of it; with true
        // each has its own view. Stored reads the folder directly in both cases, so the checks do
        // not depend on the views.
        var (firstFolder, secondFolder) = isFirstOnAView ? (view.Path, secondView.Path) : (_folder.Path, view.Path);
        using var first = Start(folder: firstFolder);
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = Start(folder: secondFolder);
        // The refusal has to name the folder by the path that the first game was given, which
        // differs from the path given to the second.
        AssertRefused(second, $"with the data folder {firstFolder}. If this folder is a copy of that one");

        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForEnd());
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
    }

    [Fact]
    public void A_second_game_in_a_PID_namespace_of_its_own_is_turned_away_where_the_disk_takes_no_locks()
    {
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can give a game a PID namespace of its own.");

        // Each game gets the same number in its own space, and every lock that it asks for is refused.
        string[] apart =
        [
            "unshare", "--pid", "--fork", "--mount-proc", "--kill-child",
            "strace", "--follow-forks", "-qq", "-o", "/dev/null", "-e", "trace=flock", "-e", "inject=flock:error=ENOLCK",
        ];
        // Disposing kills only the unshare process. Its --kill-child then ends strace, the first
        // process of the new PID namespace, and the kernel ends whatever else runs in that
        // namespace, the game included.
        using var first = new RunningProgram(null, apart, ["--data-dir", _folder.Path, "--size", "270x480"], [$"DISPLAY={display.Name}"]);
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = new RunningProgram(null, apart, ["--data-dir", _folder.Path, "--size", "270x480"], [$"DISPLAY={display.Name}"]);
        AssertRefused(second, "numbered apart from this game's processes");
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
    }

    /// <summary>
    /// As a sandbox that keeps from one game its boot, or its PID namespace, or shows it a boot of its own, while each locks
    /// the folder through a view of its own: only the lock file keeps the second out, and neither what could not be read nor
    /// a boot that only one game sees counts the other as ended.
    /// </summary>
    [Theory]
    [InlineData("boot", true, "If this folder is a copy of that one")]
    [InlineData("boot", false, "If this folder is a copy of that one")]
    [InlineData("another boot", true, "If this folder is a copy of that one")]
    [InlineData("another boot", false, "If this folder is a copy of that one")]
    [InlineData("PID namespace", true, "does not let this game tell whether that game has ended")]
    [InlineData("PID namespace", false, "does not let this game tell whether that game has ended")]
    public void A_game_that_cannot_read_its_boot_or_its_PID_namespace_never_takes_another_for_ended(
        string hidden, bool isFirstHidden, string advice)
    {
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can hide from a game what the system says of it.");

        using var view = new FolderView(_folder.Path);
        using var otherBoot = new TempFolder();
        var bootShown = Path.Combine(otherBoot.Path, "boot_id");
        // This file is mounted over the kernel's boot_id in a mount namespace that only the hidden
        // game has. Empty, it gives that game no boot to read; filled, it gives an id that the
        // other game does not see.
        File.WriteAllText(bootShown, hidden == "boot" ? "" : "00000000-0000-4000-8000-000000000000\n");
        // The game that is hidden from is the first process of its PID namespace, and so the one whose namespace is covered.
        string[] hiding = hidden.EndsWith("boot")
            ? ["unshare", "--mount", "bash", "-c", "mount --bind \"$1\" /proc/sys/kernel/random/boot_id && shift && exec \"$@\"", "bash", bootShown]
            : ["unshare", "--pid", "--fork", "--mount-proc", "--kill-child", "bash", "-c", "mount -t tmpfs none /proc/1/ns && exec \"$@\"", "bash"];
        // isFirstHidden decides which of the two games runs under the hiding command; the other
        // runs plainly. The pair is tried both ways round because one game leaves the lock and the
        // other has to judge it.
        using var first = new RunningProgram(
            null, isFirstHidden ? hiding : [], ["--data-dir", view.Path, "--size", "270x480"], [$"DISPLAY={display.Name}"]);
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = new RunningProgram(
            null, isFirstHidden ? [] : hiding, ["--data-dir", _folder.Path, "--size", "270x480"], [$"DISPLAY={display.Name}"]);
        AssertRefused(second, advice);
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    public void A_second_game_of_an_ordinary_user_in_a_folder_that_can_be_written_but_not_read_is_turned_away(string inPlaceOfLock)
    {
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can play as another user, in a folder of that user's.");

        var lockPath = Path.Combine(_folder.Path, "preferences.lock");
        if (inPlaceOfLock == "folder")
            Directory.CreateDirectory(lockPath);
        else if (inPlaceOfLock == "link to nothing")
            File.CreateSymbolicLink(lockPath, lockPath + ".gone");
        // Only the folder itself changes owner, so a folder or link standing under the lock's name
        // still belongs to root when the ordinary user's game meets it.
        Process.Start("chown", [OrdinaryUser, _folder.Path]).WaitForExit();
        // Mode 300 lets the owner create, replace and open files by name but not list the folder.
        // It is set last, once the folder's contents are in place.
        Process.Start("chmod", ["300", _folder.Path]).WaitForExit();

        using var first = StartAsOrdinaryUser();
        first.WaitUntil(() => Stored("GameLaunchCount") is not null);
        using var second = StartAsOrdinaryUser();
        AssertRefused(second, "already running");

        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForEnd());
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
        // Creating a file through a dangling link would make the file it points to, so this shows
        // that neither game wrote through the link.
        Assert.False(Path.Exists(lockPath + ".gone"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.lock")]
    [InlineData(AnalyticsJournal.FileName)]
    public void A_pipe_in_the_folder_neither_holds_up_the_start_nor_the_end(string name)
    {
        Process.Start("mkfifo", [Path.Combine(_folder.Path, name)]).WaitForExit();
        using var program = Start();
        // The length is looked up without opening the file. While the save's name still belongs to
        // the pipe the length is 0, and reading it as Stored does would block the test itself.
        program.WaitUntil(() => new FileInfo(SavePath) is { Exists: true, Length: > 0 });
        program.Signal("TERM");
        Assert.Equal(0, program.WaitForEnd().ExitCode);
    }

    [Theory]
    [InlineData(FullDisk, "", false, false)]
    [InlineData(UnreadPipe, "", false, false)]
    [InlineData(UnreadPipe, "SDL_LOGGING=*=verbose", false, false)]
    [InlineData(UnreadPipe, "SDL_LOGGING=*=verbose", true, false)]
    [InlineData(UnreadSocket, "SDL_LOGGING=*=verbose", false, false)]
    [InlineData(UnreadSocket, "", false, true)]
    public void A_damaged_save_is_set_aside_and_a_new_one_written_though_standard_error_takes_nothing(
        string errorsTo, string settings, bool asOrdinaryUser, bool withoutDescriptorsToSpare)
    {
        if ((asOrdinaryUser || withoutDescriptorsToSpare) && !Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can play as another user, or have the system refuse the game's calls.");

        var backup = Path.Combine(_folder.Path, "preferences.backup.json");
        File.WriteAllText(backup, """{ "Coin": 111, "GameLaunchCount": 1, "InstallationID": "1" }""");
        File.WriteAllText(SavePath, """{ "Coin": 565, "GameLaunchCount": 2""");
        var damaged = Path.Combine(_folder.Path, "preferences.damaged-1.json");
        // This has to follow the writes above, so that the damaged save and its backup belong to
        // the user who plays and not to root.
        if (asOrdinaryUser)
            Process.Start("chown", ["-R", OrdinaryUser, _folder.Path]).WaitForExit();
        // Both are made for every row and declared before the program, so they outlive it: the
        // full pipe or socket stays full and open until the game is gone.
        using var pipe = new FullPipe();
        using var socket = new FullSocket();

        // Of the game's own calls, only those that set up its outputs put one descriptor in place of another: refused, no
        // relay can be put in place, as where no descriptor is left to spare.
        using var program = Start(
            settings: settings,
            redirection: $"2>{Target(errorsTo, pipe, socket)}",
            runner: withoutDescriptorsToSpare ? Refusing("dup2", "EMFILE") : [],
            asOrdinaryUser: asOrdinaryUser);
        // The save is read as soon as the damaged copy exists, and a missing file would throw
        // here. The wait therefore also demands that preferences.json stays in place until the new
        // save replaces it.
        program.WaitUntil(() => File.Exists(damaged) && File.ReadAllText(SavePath) != File.ReadAllText(damaged));
        // The new save is built on the backup: its 111 coins, not the damaged save's 565, and its
        // launch count of 1 raised to 2 by this start. Counting on from the damaged save would
        // have given 3.
        Assert.Equal((111, 2), ((int)Stored("Coin")!, (int)Stored("GameLaunchCount")!));
        Assert.Equal("""{ "Coin": 565, "GameLaunchCount": 2""", File.ReadAllText(damaged));

        program.Signal("TERM");
        Assert.Equal(0, program.WaitForEnd().ExitCode);
        Assert.False(File.Exists(LockPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("SDL_LOGGING=*=verbose")]
    public void The_game_plays_saves_and_quits_while_the_disk_that_holds_standard_error_does_not_answer(string settings)
    {
        // A damaged save is reported as the game starts; SDL's verbose logging begins with the window.
        const string damagedSave = """{ "Coin": 565, "GameLaunchCount": 2""";
        if (settings == "")
            File.WriteAllText(SavePath, damagedSave);
        // Declared before the program and so disposed after it: the game is killed before the disk
        // is set going again and unmounted.
        using var disk = new StoppableDisk();

        // The disk stops once the shell has opened the file, before the game starts.
        using var program = Start(
            settings: settings, redirection: $"2>>{Path.Combine(disk.Path, "errors.log")}", runner: disk.StoppedBefore);
        // The order of the conditions matters. Stored parses the file and would throw on the
        // damaged text, which lacks its closing brace, so that text is ruled out first. In the
        // verbose row there is no save at all to begin with.
        program.WaitUntil(() => File.Exists(SavePath) && File.ReadAllText(SavePath) != damagedSave && Stored("GameLaunchCount") is not null);

        program.Signal("TERM");
        Assert.Equal(0, program.WaitForEnd().ExitCode);
        Assert.False(File.Exists(LockPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("EPERM")]
    public void A_report_reaches_a_pipe_that_the_game_may_not_open_however_the_system_answers_a_write_that_may_not_wait(
        string refusal)
    {
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can play as another user, with standard error on a pipe that this user may not open.");

        File.WriteAllText(SavePath, """{ "Coin": 565, "GameLaunchCount": 2""");
        Process.Start("chown", ["-R", OrdinaryUser, _folder.Path]).WaitForExit();
        // In the first row pwritev2 runs as the system has it; in the second strace makes it fail
        // with EPERM. No redirection is given, so standard error is the pipe that WaitForEnd
        // reads, opened by the test's user and only inherited by the game.
        using var program = Start(runner: refusal == "" ? [] : Refusing("pwritev2", refusal), asOrdinaryUser: true);
        var damaged = Path.Combine(_folder.Path, "preferences.damaged-1.json");
        program.WaitUntil(() => File.Exists(damaged) && File.ReadAllText(SavePath) != File.ReadAllText(damaged));

        program.Signal("TERM");
        var (exitCode, errors) = program.WaitForEnd();
        Assert.Equal(0, exitCode);
        Assert.Contains("preferences.damaged-1.json", errors);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("without a display")]
    public void A_save_set_aside_for_one_bad_key_keeps_its_sound_values_through_a_start_that_ends_before_it_saves(string end)
    {
        File.WriteAllText(
            Path.Combine(_folder.Path, "preferences.backup.json"), """{ "Coin": 111, "GameLaunchCount": 1, "InstallationID": "1" }""");
        // In a raw string the escape reaches the file as six characters. It is a lone surrogate,
        // which stands for no text, so Unknown is the one bad value in otherwise sound JSON. The
        // 222 coins differ from the backup's 111 to show which file was used.
        const string damaged = """{ "Coin": 222, "GameLaunchCount": 2, "InstallationID": "1", "Unknown": "\ud800" }""";
        File.WriteAllText(SavePath, damaged);
        var copy = Path.Combine(_folder.Path, "preferences.damaged-1.json");
        using (var first = Start(settings: end == "killed" ? "" : "DISPLAY="))
        {
            if (end == "killed")
            {
                first.WaitUntil(() => File.Exists(copy));
                first.Signal("KILL");
                // The second game must not start while the first is still ending, or it might be
                // turned away instead of reading what the first left.
                first.WaitForEnd();
            }
            else
            {
                var (exitCode, errors) = first.WaitForEnd();
                Assert.Equal(1, exitCode);
                Assert.Contains("no display", errors);
            }
        }

        using var second = Start();
        // Text that differs from the damaged save means that a new one has been written, so the
        // coins can be read.
        second.WaitUntil(() => File.ReadAllText(SavePath) != damaged);
        Assert.Equal(222, (int)Stored("Coin")!);
        // The copy must still match the damaged save byte for byte in its text, which shows that
        // the second start did not put something else under that name.
        Assert.Equal(damaged, File.ReadAllText(copy));
        second.Signal("TERM");
        Assert.Equal(0, second.WaitForEnd().ExitCode);
    }

    [Fact]
    public void A_data_folder_whose_parent_may_not_be_entered_is_played_unsaved_and_the_folder_named()
    {
        if (!Environment.IsPrivilegedProcess)
            Assert.Skip("Only root can play as another user, beside a folder that this user may not enter.");

        var closed = Directory.CreateDirectory(Path.Combine(_folder.Path, "closed")).FullName;
        Process.Start("chmod", ["700", closed]).WaitForExit();
        // The inner folder keeps root as its owner and mode 700, so the ordinary user owns the
        // parent but cannot enter the folder where the game's own would be.
        Process.Start("chown", [OrdinaryUser, _folder.Path]).WaitForExit();

        using var program = StartAsOrdinaryUser(Path.Combine(closed, "ringleader"));
        var clock = Stopwatch.StartNew();
        // No save can appear to wait for, so the test waits on the clock alone. WaitUntil fails if
        // the program ends early, so four seconds here prove that the game goes on playing.
        program.WaitUntil(() => clock.Elapsed > TimeSpan.FromSeconds(4));
        program.Signal("TERM");
        var (exitCode, errors) = program.WaitForEnd();
        Assert.Equal(0, exitCode);
        Assert.Contains(
            $"The game may not enter the folder {closed}, which holds {Path.Combine(closed, "ringleader")}. Allow it, or choose another folder with --data-dir.",
            errors);
    }

    [Theory]
    [InlineData(FullDisk)]
    [InlineData(UnreadPipe)]
    public void A_save_that_fails_in_play_is_made_by_a_later_write_though_standard_error_takes_nothing(string errorsTo)
    {
        // A folder under the temporary file's name makes every write fail until it goes.
        var blocker = Path.Combine(_folder.Path, "preferences.tmp");
        Directory.CreateDirectory(blocker);
        using var pipe = new FullPipe();
        using var program = Start(redirection: $"2>{Target(errorsTo, pipe)}");
        // With saving blocked, the journal takes the place of the launch count as the sign that
        // the game is up. The three seconds that follow give it time to try to save and fail.
        program.WaitUntil(() => File.Exists(Path.Combine(_folder.Path, AnalyticsJournal.FileName)));
        var clock = Stopwatch.StartNew();
        program.WaitUntil(() => clock.Elapsed > TimeSpan.FromSeconds(3));
        Assert.False(File.Exists(SavePath));

        // The way is cleared before the signal, so that a write made while the game quits can
        // still succeed. The other way round, the game could end with nothing saved.
        Directory.Delete(blocker);
        program.Signal("TERM");
        Assert.Equal(0, program.WaitForEnd().ExitCode);
        Assert.Equal(1, (int)Stored("GameLaunchCount")!);
        Assert.False(File.Exists(LockPath));
    }

    [Theory]
    [InlineData("--fly", "2>", UnreadPipe, CommandLine.BadArguments)]
    [InlineData("--help", ">", FullDisk, 0)]
    [InlineData("--version", ">", FullDisk, 0)]
    [InlineData("--help", ">", UnreadPipe, 0)]
    public void The_command_line_answers_and_ends_though_what_it_says_cannot_be_written(
        string arguments, string stream, string target, int exitCode)
    {
        using var pipe = new FullPipe();
        // The program gets neither a data folder nor a display here, so it has to answer and end
        // without them. The stream and target join into one redirection, such as 2> followed by
        // the pipe's path.
        using var program = new RunningProgram(stream + Target(target, pipe), [], arguments.Split(' '), []);
        Assert.Equal(exitCode, program.WaitForEnd().ExitCode);
    }

    [Theory]
    [InlineData("--help", ">>", "Usage:")]
    [InlineData("--fly", "2>>", "Unrecognized command or argument '--fly'; run ringleader --help to see the options.")]
    public void What_the_command_line_says_just_before_it_ends_is_appended_whole_to_a_file_after_what_the_file_held(
        string arguments, string stream, string line)
    {
        // The relay's thread may not yet have passed a word on when the program ends, which one start seldom shows.
        const int starts = 16;
        var file = Path.Combine(_folder.Path, "said.txt");
        File.WriteAllText(file, "Held before.\n");
        for (var start = 0; start < starts; start++)
        {
            using var program = new RunningProgram($"{stream}{file}", [], [arguments], []);
            program.WaitForEnd();
        }

        var lines = File.ReadAllLines(file);
        Assert.Equal("Held before.", lines[0]);
        // Only whole lines that equal the expected one are counted, so a line cut short or run
        // together with another would bring the count below 16.
        Assert.Equal(starts, lines.Count(said => said == line));
    }

    [Fact]
    public void Real_clicks_in_a_wide_window_accept_the_terms_and_start_a_level_that_is_heard_and_saved_on_quitting()
    {
        var size = new WindowSize(1000, 640);
        // The window is wider than the picture, so the button's place within the picture is moved
        // by the picture's lower left corner to give its place in the window.
        var accept = size.PictureArea.Min + PlaceOfAcceptButton(size.PictureArea);
        var (recording, journal) = (Path.Combine(_folder.Path, "sound.raw"), Path.Combine(_folder.Path, AnalyticsJournal.FileName));
        // SDL's disk driver writes the sound to a file instead of playing it, and quiet logging
        // keeps SDL's messages out of the standard error that must be empty at the end.
        using var program = Start(
            $"--size {size.Width}x{size.Height}", $"SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE={recording} SDL_LOGGING=*=quiet");
        program.WaitUntil(() => Stored("GameLaunchCount") is not null);
        var window = display.Do("search --name ^Ringleader$");

        // The game counts y upwards and the pointer counts it downwards, so in this window of
        // height 640 a button at y 100 is clicked at 540.
        ClickUntil((int)accept.X, size.Height - (int)accept.Y, () => Stored(UserConsentManager.StoredConsentKey) is not null);
        ClickUntil(size.Width / 2, size.Height / 3, () => File.Exists(journal) && File.ReadAllText(journal).Contains("level_start"));
        display.Do($"windowsize {window} 300 900");
        // Silence is recorded as zeros, so any other value is sound. The cast drops a tail of
        // fewer than four bytes, which a recording still being written may have.
        program.WaitUntil(() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0));

        program.Signal("TERM");
        Assert.Equal((0, ""), program.WaitForEnd());
        Assert.NotEmpty((string)Stored("OnGameClosedLevelData")!);

        // It clicks again on every try, about ten times a second, so a click that comes before the
        // game is ready does no harm. Further clicks may land before the result shows in the
        // files.
        void ClickUntil(int x, int y, Func<bool> isDone) => program.WaitUntil(() =>
        {
            display.Do($"mousemove --window {window} {x} {y} click 1");
            return isDone();
        });
    }

    private static Vector2 PlaceOfAcceptButton(PixelArea picture)
    {
        // A headless game with a picture of the same size is asked where the button lies after one
        // second, so the test follows the layout instead of holding fixed coordinates.
        using var game = TestGame.Boot(new HeadlessHost { Display = DisplayInfo.PhoneSized(picture.Width, picture.Height) });
        game.StepSeconds(1);
        return game.PlaceOf("Consent Window/Accept");
    }

    private static void AssertRefused(RunningProgram program, string advice)
    {
        var (exitCode, errors) = program.WaitForEnd();
        Assert.InRange(exitCode, 1, 2);
        // WaitForEnd has trimmed the text, so the final line break does not count as a second
        // line. Any further line, such as a stack trace, fails the test.
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
    }

    private RunningProgram StartAsOrdinaryUser(string? folder = null) => Start(folder: folder, asOrdinaryUser: true);

    /// <summary>
    /// Gives what follows the redirection sign. A socket cannot be opened by a path, so it is named
    /// by its inherited descriptor: with descriptor 12, 2&gt; becomes 2&gt;&amp;12. Only that case
    /// needs the socket argument; a real path such as /dev/full passes through.
    /// </summary>
    private static string Target(string name, FullPipe pipe, FullSocket? socket = null) => name switch
    {
        UnreadPipe => pipe.Path,
        UnreadSocket => $"&{socket!.Descriptor}",
        _ => name,
    };

    /// <summary>A command that runs the one that follows it with every call of one kind refused with the error given.</summary>
    private static string[] Refusing(string call, string error) =>
        ["strace", "--follow-forks", "--seccomp-bpf", "-qq", "-o", "/dev/null", "-e", $"trace={call}", "-e", $"inject={call}:error={error}"];

    /// <summary>
    /// Arguments and settings are split at spaces, so no single one may contain a space. The runner
    /// comes before setpriv, so strace keeps root's rights while the game below it gives them up.
    /// Empty settings are dropped because env would take an empty word for the command to run.
    /// </summary>
    private RunningProgram Start(
        string arguments = "--size 270x480", string settings = "", string? redirection = null, string? folder = null,
        string[]? runner = null, bool asOrdinaryUser = false) => new(
        redirection,
        [
            .. runner ?? [],
            .. asOrdinaryUser
                ? ["setpriv", $"--reuid={OrdinaryUser.Split(':')[0]}", $"--regid={OrdinaryUser.Split(':')[1]}", "--clear-groups"]
                : Array.Empty<string>(),
        ],
        ["--data-dir", folder ?? _folder.Path, .. arguments.Split(' ')],
        [$"DISPLAY={display.Name}", .. settings.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

    /// <summary>
    /// Null means that there is no save yet or that it lacks the key, so a poll can go on. Text
    /// that does not parse throws instead, so a poll also fails on a half-written save.
    /// </summary>
    private JsonNode? Stored(string key) => File.Exists(SavePath) ? JsonNode.Parse(File.ReadAllText(SavePath))![key] : null;
}
