/*
 * Pins the save format down to its bytes and checks what SaveStore does with damaged files, failed
 * saves and bad keys. A framed file is 7E 00, a four-byte length, the body and a closing 7B; the
 * body names its type by a hash ahead of the value. The constructor registers codecs for the two
 * sample records, Logbook and Pass, which has to happen before either is saved or loaded. Many
 * tests then write, cut or alter the file behind the key directly.
 */
using System.Text;

namespace Tidewake.Game.Tests.Data;

public class SaveStoreTests : EngineTest
{
    private const string Key = "key";

    /// <summary>
    /// xUnit makes a new instance for each test, so the same codecs are registered repeatedly, and
    /// Register has to accept that.
    /// </summary>
    public SaveStoreTests()
    {
        SaveCodecs.Register(new LogbookCodec());
        SaveCodecs.Register(new PassCodec());
    }

    private static string FilePath => Path.Combine(Application.DataPath, Key);

    /// <summary>
    /// Bodies without frame. A list starts with 53, an array with 51 and a dictionary with 52, then
    /// come FF and the hashes, the dictionary's value type before its key type. Enums share the
    /// name System.Enum and take four bytes. A string's length is written in groups of seven bits,
    /// low group first: 200 is 72 + 128, hence C8 01.
    /// </summary>
    public static TheoryData<object, string> Entries =>
        new()
        {
            { true, $"FF{Hash("System.Boolean")}01" },
            { DayOfWeek.Tuesday, $"FF{Hash("System.Enum")}02000000" },
            { new string('a', 200), $"FF{Hash("System.String")}C801{string.Concat(Enumerable.Repeat("61", 200))}" },
            {
                new List<int> { -1 },
                $"53FF{Hash("System.Int32")}0001000000FFFFFFFF"
            },
            { Array.Empty<uint>(), $"51FF{Hash("System.UInt32")}00000000" },
            {
                new Dictionary<DayOfWeek, long> { [DayOfWeek.Monday] = 7 },
                $"52FF{Hash("System.Int64")}{Hash("System.Enum")}0000" + "01000000" + "01000000" + "0700000000000000"
            },
            { new Render.AudioSetting(), $"FF{Hash("AudioSetting")}000000" + "0000803F0000803F0000803F" },
            {
                new Logbook { Ports = ["é"] },
                $"FF{Hash("Logbook")}0000803F" + "0001000000" + "02C3A9" + "00000000"
            },
        };

    /// <summary>
    /// The hash is part of each framed file, so a change to HashOf would make existing saves
    /// unreadable.
    /// </summary>
    [Theory]
    [InlineData("", 0), InlineData("abc", 0x7AAF7D48)]
    public void Type_names_hash_as_in_existing_files(string name, int hash) =>
        Assert.Equal(hash, SaveCodec.HashOf(name));

    [Theory, MemberData(nameof(Entries))]
    public void Values_have_their_exact_bytes_and_come_back(object value, string body)
    {
        SaveStore.Save(value, Key);
        var file = File.ReadAllBytes(FilePath);
        // Two hex digits make one byte, so body.Length / 2 is the body's size; the length field
        // holds one more than that.
        Assert.Equal($"7E00{Hex(body.Length / 2 + 1)}{body}7B", Convert.ToHexString(file));
        Assert.Equivalent(value, SaveEntry.Unpack(file, value.GetType()));
    }

    [Fact]
    public void A_raw_list_has_no_frame()
    {
        SaveStore.SaveRaw(new List<int> { 5 }, Key);
        // Neither frame nor type hash: a zero byte, the count 1 and the value 5, low byte first.
        Assert.Equal("000100000005000000", Convert.ToHexString(File.ReadAllBytes(FilePath)));
        Assert.Equal([5], SaveStore.LoadRaw<List<int>>(Key));
    }

    [Fact]
    public void A_cut_file_or_another_type_fails_the_load_and_can_be_reset()
    {
        SaveStore.Save(new Logbook { Speed = 3, Ports = ["Skerry"] }, Key);
        Assert.Throws<SaveException>(() => SaveStore.Load<Pass>(Key));
        Assert.Throws<SaveException>(() => SaveStore.LoadList<Logbook>(Key));
        var file = File.ReadAllBytes(FilePath);
        // Tries each possible cut, from an empty file to one that lacks only its last byte.
        for (var length = 0; length < file.Length; length++)
        {
            File.WriteAllBytes(FilePath, file[..length]);
            Assert.Throws<SaveException>(() => SaveStore.Load<Logbook>(Key));
        }
        // The file is still cut here, so the record comes back with its initial Speed of 1 and not
        // the saved 3. The plain Load after it shows that the reset was also written.
        Assert.Equal(1, SaveStore.LoadOrReset<Logbook>(Key).Speed);
        Assert.Equal(1, SaveStore.Load<Logbook>(Key).Speed);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_value()
    {
        SaveStore.Save(7, Key);
        // The two failures differ: a null list throws while the record is being written, whereas a
        // type without a codec only logs an error. The 7 must survive both.
        Assert.Throws<NullReferenceException>(() => SaveStore.Save(new Logbook { Ports = null! }, Key));
        SaveStore.Save(new Version(), Key);
        ExpectError("System.Version");
        Assert.Equal(7, SaveStore.Load<int>(Key));
    }

    [Fact]
    public void A_save_killed_in_mid_write_leaves_the_old_value_and_the_next_one_goes_through()
    {
        SaveStore.Save(7, Key);
        // A file is written beside its key and then renamed over it, so a kill can only leave a draft behind.
        File.WriteAllBytes(FilePath + ".new", [0x7E, 0x00, 0x09]);
        Assert.Equal(7, SaveStore.Load<int>(Key));
        // The leftover draft must not block this save, whose rename then takes the .new file away.
        SaveStore.Save(8, Key);
        Assert.Equal(8, SaveStore.Load<int>(Key));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    [Theory]
    [InlineData(""), InlineData("../outside"), InlineData("/tmp/outside")]
    public void A_key_cannot_leave_the_data_folder(string key)
    {
        // Save throws on such a key, while Exists simply answers false.
        Assert.Throws<SaveException>(() => SaveStore.Save(1, key));
        Assert.False(SaveStore.Exists(key));
    }

    [Fact]
    public void A_secret_record_is_read_in_the_clear_but_written_enciphered()
    {
        // A clear record made by hand: FF, four bytes of hash, the length 6 and the six letters of
        // anchor are 12 bytes, so the length field holds 13.
        File.WriteAllBytes(FilePath, Convert.FromHexString($"7E00{Hex(13)}FF{Hash("Pass")}06616E63686F727B"));
        SaveStore.Save(SaveStore.Load<Pass>(Key), Key);
        var file = File.ReadAllBytes(FilePath);
        // Latin-1 turns each byte into one character, so the search covers the raw file.
        Assert.DoesNotContain("anchor", Encoding.Latin1.GetString(file));
        Assert.Equal("anchor", SaveStore.Load<Pass>(Key).Word);

        // One flipped bit just before the last byte must fail the load, not yield a different
        // word.
        file[^2] ^= 1;
        File.WriteAllBytes(FilePath, file);
        Assert.Throws<SaveException>(() => SaveStore.Load<Pass>(Key));
    }

    [Fact]
    public void Every_codec_of_the_game_can_rebuild_its_record()
    {
        var codecs = typeof(SaveCodec).Assembly.GetTypes().Where(type => type.Name.StartsWith("SaveType_"));
        // A buffer of zeros reads as zero counts and numbers, so each codec can build a record
        // without real data. IsType wants exactly the codec's SavedType, not a subclass.
        foreach (var codec in codecs.Select(type => (SaveCodec)Activator.CreateInstance(type)!))
            Assert.IsType(codec.SavedType, codec.Read(new SaveReader(new byte[4096])));
    }

    private static string Hex(int value) => Convert.ToHexString(BitConverter.GetBytes(value));

    private static string Hash(string name) => Hex(SaveCodec.HashOf(name));

    private class Logbook
    {
        public int[] Berths = [];
        public List<string> Ports = [];
        /// <summary>
        /// Starting at 1 and not 0 lets a test tell a reset record from one filled with zeros.
        /// </summary>
        public float Speed { get; set; } = 1;
    }

    private class Pass
    {
        public string Word = "";
    }

    /// <summary>
    /// The order in this object, not in the class, is the order in the file: Speed, Ports, Berths,
    /// as the Logbook bytes in Entries show. Moving a line here would change the format.
    /// </summary>
    private class LogbookCodec() : RecordCodec<Logbook>("Logbook", l => new
        {
            l.Speed,
            l.Ports,
            l.Berths,
        });

    private class PassCodec() : RecordCodec<Pass>("Pass", p => new { p.Word })
    {
        // This makes SaveStore encipher the record on writing; a clear file can still be read.
        public override bool IsSecret => true;
    }
}
