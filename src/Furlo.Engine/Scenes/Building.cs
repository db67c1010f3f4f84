namespace Furlo.Engine.Scenes;

/// <summary>Chainable steps for describing objects in scenes and templates.</summary>
public static class Building
{
    /// <summary>Adds another component to the same object, and goes on with that one.</summary>
    public static T With<T>(this Component sibling, T component) where T : Component => sibling.SceneObject.With(component);

    /// <summary>Adds an empty child under the component's object.</summary>
    public static SceneObject Add(this Component parent, string name, Vector2 at = default) => parent.SceneObject.Add(name, at);

    public static T Scaled<T>(this T entity, float scale) where T : Entity => entity.Scaled(scale, scale);

    public static T Scaled<T>(this T entity, float x, float y) where T : Entity
    {
        ObjectOf(entity).Transform.LocalScale = new(x, y, 1f);
        return entity;
    }

    public static T Turned<T>(this T entity, float degrees) where T : Entity
    {
        ObjectOf(entity).Transform.LocalAngle = degrees;
        return entity;
    }

    public static T Named<T>(this T entity, string name) where T : Entity
    {
        ObjectOf(entity).Name = name;
        return entity;
    }

    public static T Tagged<T>(this T entity, string tag) where T : Entity
    {
        ObjectOf(entity).Tag = tag;
        return entity;
    }

    /// <summary>Switches the whole object off.</summary>
    public static T Inactive<T>(this T entity) where T : Entity
    {
        ObjectOf(entity).Active = false;
        return entity;
    }

    private static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).SceneObject;
}
