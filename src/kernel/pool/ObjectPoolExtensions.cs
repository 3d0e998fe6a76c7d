/*
 * Forwards each call to the static ObjectPool, so templates and copies can be used as receivers
 * while all pool state stays in the current instance.
 */
namespace Brenvik.ObjectPool;

/// <summary>The operations of <see cref="ObjectPool"/>, called on the template or the copy itself.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// A null or dead copy can be the receiver: it only logs a warning.
    /// </summary>
    public static void Recycle(this SceneObject? copy) => ObjectPool.Recycle(copy);

    extension(Template template)
    {
        // Size 0 registers an empty pool, so a later call with size 5 adds nothing, as the
        // template already has one.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

        public SceneObject? Spawn(Vector3 position, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, position, rotation);

        public SceneObject? Spawn(
            Transform? parent = null,
            Vector3 position = default,
            Quaternion? rotation = null
        ) => ObjectPool.Spawn(template, parent, position, rotation);

        public void RecycleAll() => ObjectPool.RecycleAll(template);

        public int CountPooled() => ObjectPool.CountPooled(template);

        public int CountSpawned() => ObjectPool.CountSpawned(template);

        // A list passed in is cleared first unless appendList is true, and the same list is
        // returned.
        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(template);

        public void DestroyAll() => ObjectPool.DestroyAll(template);
    }
}
