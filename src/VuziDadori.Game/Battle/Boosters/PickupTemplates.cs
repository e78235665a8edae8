/*
 * Builds pickup nodes from their models: Touchable adds the tag and contact, then the behaviour
 * joins the same node, taking the Animator that the model must already carry. The magnet pickup
 * holds Magnet as a factory, so the leader's magnet is built only when that is called.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Content.Sounds;
using VuziDadori.Platform.Audio;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>The templates of the pickups, and of the magnet that one of them puts on the leader.</summary>
public static class PickupTemplates
{
    const float PickupReach = 3.2f;

    /// <summary>World units to one of a magnet's radius: enough to reach out beyond a crowd.</summary>
    const float MagnetScale = 7;

    public static BoosterMagnet_IngamePlay_Prefab MagnetPickup()
    {
        var node = Touchable(Pickups.Magnet(), Tags.Magnet);
        return node.Add(new BoosterMagnet_IngamePlay_Prefab { animator = node.Get<Animator>(), magnetPrefab = Magnet });
    }

    public static WordHunt_Ingame_Prefab Letter(char letter, int letterIndex)
    {
        var node = Touchable(Pickups.Letter(letter), Tags.Letter);
        return node.Add(
            new WordHunt_Ingame_Prefab
            {
                animator = node.Get<Animator>(),
                letter = letter,
                letterIndex = letterIndex,
            }
        );
    }

    /// <summary>
    /// The trigger's radius and the hum wait for SetUpMagnet. Scaled by 7, a radius of 1 reaches 7
    /// world units, and the mask admits only neutral figures.
    /// </summary>
    static MagnetPrefab_effect Magnet()
    {
        var node = new Node("Magnet") { LocalScale = new Vector3(MagnetScale) };
        return node.Add(
            new MagnetPrefab_effect
            {
                sphereCollider = node.Add(new Trigger { IsSensor = true, Mask = BodyLayers.Neutrals }),
                audioSource = node.Add(new AudioSource { Clip = Clips.MagnetHum, Loop = true }),
            }
        );
    }

    /// <summary>
    /// The Pickups layer is in the mask of the player's leader but not of rivals, so their contacts
    /// pass pickups by.
    /// </summary>
    static Node Touchable(Node node, string tag)
    {
        node.Tag = tag;
        node.Add(new Trigger { Radius = PickupReach, Layer = BodyLayers.Pickups });
        return node;
    }
}
