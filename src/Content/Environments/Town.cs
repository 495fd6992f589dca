using Homeday.Content.Characters;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The town round the house and garden, built once into the world: the street with its traffic
/// template, the car wash, the hospital outside and in, the market with its shop. (The dress
/// shop is a booth the school-day level places itself.)
/// </summary>
public sealed class Town(Props props, CharacterFactory characters)
{
    public Traffic Traffic { get; } = new(props);

    public SceneObject Build(SceneObject parent)
    {
        var town = props.Scene.Node("Town", parent);
        Traffic.Build(town);
        new CarWash(props).Build(town);
        new HospitalExterior(props).Build(town);
        new HospitalInterior(props, characters).Build(town);
        new Market(props).Build(town);
        return town;
    }
}
