/*
 * Writes a fresh object of each concrete stored class in the server's assembly, reads it back and
 * writes it again, expecting the same text.
 */
using System.Reflection;

namespace Tidewake.Server.Tests;

public sealed class RecordFormatTests
{
    [Fact]
    public void Every_stored_class_is_prepared_and_a_fresh_one_reads_back_as_it_was_written()
    {
        // Prepares the whole assembly, including classes that the list below leaves out for want
        // of a parameterless constructor.
        RecordFormat.Prepare(typeof(GameServer).Assembly);
        var fresh = typeof(GameServer)
            .Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<StoredAttribute>() is not null && !type.IsAbstract)
            .Where(type =>
                type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
                    is not null
            )
            .ToList();
        // With an empty list the loop would pass without checking anything.
        Assert.NotEmpty(fresh);
        foreach (var type in fresh)
        {
            var written = RecordFormat.Write(Activator.CreateInstance(type, nonPublic: true)!);
            var read = RecordFormat.Read(type, System.Text.Encoding.UTF8.GetBytes(written));
            Assert.Equal(written, RecordFormat.Write(read));
        }
    }
}
