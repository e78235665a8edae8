using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace VuziDadori.Platform.Network;

public enum MessageKind : byte
{
    /// <summary>The host tells a new client its number.</summary>
    Welcome = 1,
    Spawn,
    Move,
    Despawn,
}

/// <summary>What the others need to know to show a player's object.</summary>
public readonly record struct Appearance(string Name, byte Colour);

/// <summary>One packet: kind, owner, position and yaw, to which a spawn adds its colour and name.</summary>
public readonly record struct Message(MessageKind Kind, byte Owner, Vector3 Position = default, float Yaw = 0)
{
    public const int LongestPacket = HeadLength + 1 + LongestName;

    const int HeadLength = 2 + 4 * sizeof(float),
        LongestName = 64;

    /// <summary>Far beyond any scene, and far below where arithmetic on a number overflows.</summary>
    const float LargestNumber = 10_000;

    public Appearance Appearance { get; init; }

    /// <summary>Gives null for anything that <see cref="Write"/> would not make of a sound message.</summary>
    public static Message? Read(ReadOnlySpan<byte> packet)
    {
        if (packet.Length is < HeadLength or > LongestPacket || !Enum.IsDefined((MessageKind)packet[0]))
            return null;
        Span<float> numbers = stackalloc float[4];
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = BinaryPrimitives.ReadSingleLittleEndian(packet[(2 + i * sizeof(float))..]);
            if (!float.IsFinite(numbers[i]) || Math.Abs(numbers[i]) > LargestNumber)
                return null;
        }

        var message = new Message((MessageKind)packet[0], packet[1], new Vector3(numbers), numbers[3]);
        if (message.Kind != MessageKind.Spawn)
            return packet.Length == HeadLength ? message : null;
        if (packet[HeadLength..] is not [var colour, .. var spelling] || !Utf8.IsValid(spelling))
            return null;
        string name = Encoding.UTF8.GetString(spelling);
        return name.Any(char.IsControl) ? null : message with { Appearance = new(name, colour) };
    }

    /// <summary>Writes into a buffer of <see cref="LongestPacket"/> bytes, and gives the part that it has filled.</summary>
    public Span<byte> Write(Span<byte> buffer)
    {
        (buffer[0], buffer[1]) = ((byte)Kind, Owner);
        ReadOnlySpan<float> numbers = [Position.X, Position.Y, Position.Z, Yaw];
        for (int i = 0; i < numbers.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(buffer[(2 + i * sizeof(float))..], numbers[i]);
        if (Kind != MessageKind.Spawn)
            return buffer[..HeadLength];

        buffer[HeadLength] = Appearance.Colour;
        // A name that is too long is cut between two letters.
        Utf8.FromUtf16(Appearance.Name, buffer.Slice(HeadLength + 1, LongestName), out _, out int written);
        return buffer[..(HeadLength + 1 + written)];
    }
}
