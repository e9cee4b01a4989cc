namespace Longshot.Game.Foundation;

public static partial class Common
{
    public const string InGameManagerObjectName = "InGameManager";
    public const string PlayerCameraObjectName = "PlayerCamera";
    public const string UICameraLayerName = "UIMainCamera";
    public const string AttachTargetObjectName = "ObjectAttachGroups";

    // Caches of scene objects; one destroyed with its scene counts as empty, so the next scene's is found.
    public static InGameManager? _ingameManager;
    public static Camera? _mainCamera;
    public static Camera? _mainUICamera;
    public static GameObject? _attachTargetObject;

    /// <summary>The match driver of the loaded map scene, or null outside a match.</summary>
    public static InGameManager? InGmaeManager
    {
        get
        {
            if (!EngineObject.Alive(_ingameManager))
                _ingameManager = GameObject.Find(InGameManagerObjectName)?.GetComponent<InGameManager>();
            return _ingameManager;
        }
    }

    /// <summary>The player's camera: the camera of the scene object "PlayerCamera".</summary>
    public static Camera? MainCamera
    {
        get
        {
            if (!EngineObject.Alive(_mainCamera))
                _mainCamera = GameObject.Find(PlayerCameraObjectName)?.GetComponent<Camera>();
            return _mainCamera;
        }
    }

    /// <summary>The interface camera: the one that draws the layer "UIMainCamera".</summary>
    public static Camera? MainUICamera
    {
        get
        {
            if (EngineObject.Alive(_mainUICamera)) return _mainUICamera;
            _mainUICamera = null;
            var layer = LayerMask.NameToLayer(UICameraLayerName);
            if (layer < 0) return null;
            foreach (var camera in EngineObject.FindObjectsOfType<Camera>())
            {
                if (!camera.Sees(layer)) continue;
                _mainUICamera = camera;
                break;
            }
            return _mainUICamera;
        }
    }

    /// <summary>The group under which match popups and target widgets are placed.</summary>
    public static GameObject? AttachTargetObject
    {
        get
        {
            if (!EngineObject.Alive(_attachTargetObject)) _attachTargetObject = GameObject.Find(AttachTargetObjectName);
            return _attachTargetObject;
        }
    }
}
