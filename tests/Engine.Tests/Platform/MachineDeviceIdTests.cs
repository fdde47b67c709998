/*
 * Checks how MachineDeviceId gets an id of 40 hex digits: derived from the first test's machine id
 * file, or generated and kept in the data folder when no usable one is found. The file paths are
 * passed in, so the id of the machine running the tests plays no part. Stability is checked by
 * building a second object over the same files.
 */
using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

public sealed class MachineDeviceIdTests
{
    [Fact]
    public void The_machine_id_gives_a_stable_derived_id_that_does_not_expose_it()
    {
        using var temp = new TempFolder();
        string machineIdFile = temp.File("machine-id");
        File.WriteAllText(machineIdFile, "0123456789abcdef0123456789abcdef\n");
        var data = new DataFolder(temp.File("data"));

        string id = new MachineDeviceId(data, new[] { machineIdFile }).Id;

        Assert.Equal(id, new MachineDeviceId(data, new[] { machineIdFile }).Id);
        Assert.Matches("^[0-9a-f]{40}$", id);
        // Looking for half of the machine id also catches one that is embedded only in part.
        Assert.DoesNotContain("0123456789abcdef", id);
        // A usable machine id leaves the fallback file unwritten.
        Assert.False(data.Exists(MachineDeviceId.FallbackFileName));
    }

    /// <summary>
    /// Null means the file is not created at all; the other cases create it without a usable id.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("00000000000000000000000000000000")]
    [InlineData("uninitialized")]
    public void Without_a_usable_machine_id_one_is_generated_once_and_kept(string? machineIdText)
    {
        using var temp = new TempFolder();
        string machineIdFile = temp.File("machine-id");
        if (machineIdText is not null) File.WriteAllText(machineIdFile, machineIdText);
        var data = new DataFolder(temp.File("data"));

        string first = new MachineDeviceId(data, new[] { machineIdFile }).Id;
        string again = new MachineDeviceId(data, new[] { machineIdFile }).Id;

        Assert.Equal(first, again);
        Assert.True(data.Exists(MachineDeviceId.FallbackFileName));
        // With no source and another folder the id differs, so the fallback is not a fixed value.
        Assert.NotEqual(first, new MachineDeviceId(new DataFolder(temp.File("other")), Array.Empty<string>()).Id);
    }

    [Fact]
    public void The_name_of_the_id_source_never_shows_the_id()
    {
        using var temp = new TempFolder();
        var id = new MachineDeviceId(new DataFolder(temp.Path), Array.Empty<string>());
        Assert.DoesNotContain(id.Id, id.ToString());
        Assert.DoesNotContain("abcd1234", new FixedDeviceId("abcd1234").ToString());
    }

    [Fact]
    public void An_unwritable_data_folder_still_gives_an_id_for_this_run()
    {
        using var temp = new TempFolder();
        // A file in the folder's place makes the write fail even for an account that permissions
        // would not stop.
        File.WriteAllText(temp.File("blocker"), "a file where the data folder should be");
        var log = new MemoryLog();
        var id = new MachineDeviceId(new DataFolder(temp.File("blocker")), Array.Empty<string>(), () => log);
        Assert.Matches("^[0-9a-f]{40}$", id.Id);
        // Nothing could be stored, so the repeated read has to come from memory.
        Assert.Equal(id.Id, id.Id);
        Assert.True(log.Contains("device id could not be kept"));
        // The warning about the failed write must not give the id away.
        Assert.DoesNotContain(log.Lines, line => line.Contains(id.Id));
    }
}
