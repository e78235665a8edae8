using System.Text;
using Raylib_cs;
using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Hands keys and typed text to the game in the order they came. The shortest tap is held for a frame.</summary>
sealed class Keyboard(Input input)
{
    // The game's keys have the library's names, which stand for places on the keyboard whatever its layout.
    static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()))
    )
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    readonly HashSet<KeyboardKey> held = [];

    public void Read()
    {
        // The library lets go of every key when the window loses the focus, so none can stick.
        foreach (var key in held)
            if (!Raylib.IsKeyDown(key))
                Lift(key);
            else if (Raylib.IsKeyPressedRepeat(key))
                input.KeyDown(Keys[key]);

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (Keys.TryGetValue(key, out var known))
            {
                Lift(key);
                held.Add(key);
                input.KeyDown(known);
            }
            // Keys and characters wait in separate queues; taking them in step keeps a correction in its place.
            if (key is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and < KeyboardKey.KpEnter))
                TypeNext();
        }
        while (TypeNext()) { }
    }

    void Lift(KeyboardKey key)
    {
        if (held.Remove(key))
            input.KeyUp(Keys[key]);
    }

    bool TypeNext()
    {
        int code = Raylib.GetCharPressed();
        if (code != 0 && Rune.TryCreate(code, out var character))
            input.Type(character.ToString());
        return code != 0;
    }
}
