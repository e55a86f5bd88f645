/*
 * Pins the compiled schema by counting its files, messages, enums and fields, and by reading a few
 * defaults and one computed id. The counts come from the descriptors gathered in Schema, so an
 * added, lost or retyped field shows as a changed number. A wanted change to the schema means
 * changing the numbers here as well.
 */
using Client;
using Google.Protobuf.Reflection;

namespace Tidewake.Protocol.Tests;

/// <summary>Servers are built on this schema too, so nothing in it may change by accident.</summary>
public class SchemaTests
{
    private static readonly FieldDescriptor[] Fields =
    [
        .. Schema.AllMessages.SelectMany(message => message.Fields.InDeclarationOrder()),
    ];

    [Fact]
    public void Every_type_is_there()
    {
        Assert.Equal(72, Schema.Files.Length);
        Assert.Equal(908, Schema.TopLevelMessages.Length);
        // Together with the 908 top-level messages these make 923 in AllMessages.
        Assert.Equal(15, Schema.AllMessages.Sum(message => message.NestedTypes.Count));
        Assert.Equal(142, Schema.Files.Sum(file => file.EnumTypes.Count));
        Assert.Equal(33, Schema.AllMessages.Sum(message => message.EnumTypes.Count));
    }

    [Fact]
    public void Fields_are_optional_or_repeated_and_never_packed()
    {
        Assert.Equal(4318, Fields.Length);
        Assert.Equal(568, Fields.Count(field => field.IsRepeated));
        Assert.DoesNotContain(Fields, field => field.IsRequired || field.IsPacked);
    }

    /// <summary>
    /// The counts add up to the 4318 fields above, which leaves no room for a field of a type not
    /// listed. The last number is how many declare a default of their own.
    /// </summary>
    [Theory]
    [InlineData(FieldType.UInt32, 2411, 311), InlineData(FieldType.UInt64, 35, 1)]
    [InlineData(FieldType.Int32, 18, 1), InlineData(FieldType.Int64, 10, 0)]
    [InlineData(FieldType.SInt32, 9, 0), InlineData(FieldType.Float, 276, 231)]
    [InlineData(FieldType.Bool, 155, 38), InlineData(FieldType.Enum, 192, 46)]
    [InlineData(FieldType.String, 228, 0), InlineData(FieldType.Bytes, 2, 0)]
    [InlineData(FieldType.Message, 982, 0)]
    public void Fields_keep_their_types_and_defaults(FieldType type, int count, int withDefault)
    {
        var fields = Fields.Where(field => field.FieldType == type).ToList();
        Assert.Equal(count, fields.Count);
        Assert.Equal(withDefault, fields.Count(field => field.ToProto().HasDefaultValue));
    }

    [Fact]
    public void The_server_header_is_always_field_1000()
    {
        // A header that moved to another number drops out here, and one of another type in the
        // count below.
        var headers = Fields.Where(field => field.Name == "svr_head" && field.FieldNumber == 1000);
        Assert.Equal(218, headers.Count(field => field.MessageType == server_head.Descriptor));
    }

    [Fact]
    public void Absent_fields_read_as_their_default_or_first_value()
    {
        Assert.Equal(AUTH_RET_E.AreSuccess, new auth_rsp().Ret);
        Assert.Equal(2u, new reward_item_info().ItemType);
        Assert.Equal(1u, new pr_label_info_data().PrConsumeTrendVm);

        var enums = Schema
            .Files.SelectMany(file => file.EnumTypes)
            .Concat(Schema.AllMessages.SelectMany(message => message.EnumTypes));
        // An enum field that is unset and declares no default reads as the first value listed,
        // which in these 107 enums is not 0.
        Assert.Equal(107, enums.Count(type => type.Values[0].Number != 0));
    }

    /// <summary>
    /// The server number is multiplied by 10,000,000: 123 and 4567 give 1,230,004,567. A user
    /// number of eight digits does not fit below it and gives 0.
    /// </summary>
    [Theory]
    [InlineData(123, 4567, 1_230_004_567)]
    [InlineData(1, 9_999_999, 19_999_999)]
    [InlineData(1, 10_000_000, 0)]
    public void The_shown_id_joins_server_and_user(uint server, uint user, int expected) =>
        Assert.Equal(expected, new user_data { SvrId = server, UserId = user }.IngameUserId);
}
