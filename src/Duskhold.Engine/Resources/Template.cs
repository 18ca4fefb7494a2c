namespace Duskhold.Engine;

/// <summary>A function that builds a tree of scene objects. Every instance is a fresh call of it.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>The last element of the path it is registered under.</summary>
    public string Name => name;

    /// <summary>Builds the tree without bringing it to life, to be part of another template or a picture.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Name = name + "(Clone)";
        return instance;
    }

    /// <summary>Makes an instance in the scene, with the template's own pose, under a parent if one is given.</summary>
    public SceneObject Create(SceneObject? parent = null) => parent?.AddChild(Build()) ?? Scene.Add(Build());

    /// <summary>Makes an instance at the top of the scene.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        instance.Position = position;
        instance.Rotation = rotation;
        return Scene.Add(instance);
    }
}
