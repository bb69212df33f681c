/*
 * Builds the control set by handing a JSON definition to GeneratedInputActions, which parses it
 * into asset, and then picks out the map and actions by name. GamePlay wraps these in a light view
 * through which callers switch the map on and attach receivers. The scheme properties look up
 * their scheme on first use and remember its index.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>The game's controls: the map "GamePlay" with its actions "Movement" and "Jump", read from fixed text.</summary>
public sealed partial class GameInputMap : GeneratedInputActions
{
    /// <summary>
    /// The names here are looked up as exact strings by the constructor, the scheme properties and
    /// each binding's "action", so a rename must be made in all of them. Groups are separated by
    /// semicolons: the space key belongs to both "Keyboard And Mouse" and "GamePad". The composite
    /// "WASD" has its four direction parts listed right after it.
    /// </summary>
    const string Definition = """
        {
          "name": "GameInputMap",
          "maps": [
            {
              "name": "GamePlay",
              "id": "5b0f6a4e-2d1c-4e7a-9f3b-7c21a8e4d601",
              "actions": [
                { "name": "Movement", "type": "Value", "id": "0c9e2b7d-41a3-4f88-b6d2-93e5f1a7c802", "expectedControlType": "Vector2", "initialStateCheck": true },
                { "name": "Jump", "type": "Button", "id": "e7d14c3a-8b2f-4c69-a015-6f4b2d9e3803", "expectedControlType": "Button", "initialStateCheck": false }
              ],
              "bindings": [
                { "name": "WASD", "id": "a1f3c5e7-0b2d-4f6a-8c9e-1d3f5b7a9804", "path": "2DVector", "groups": "", "action": "Movement", "isComposite": true, "isPartOfComposite": false },
                { "name": "up", "id": "b2e4d6f8-1c3e-4a7b-9d0f-2e4a6c8b0805", "path": "<Keyboard>/w", "groups": "Keyboard And Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "down", "id": "c3f5e7a9-2d4f-4b8c-8e1a-3f5b7d9c1806", "path": "<Keyboard>/s", "groups": "Keyboard And Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "left", "id": "d4a6f8b0-3e5a-4c9d-9f2b-4a6c8e0d2807", "path": "<Keyboard>/a", "groups": "Keyboard And Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "right", "id": "e5b7a9c1-4f6b-4d0e-8a3c-5b7d9f1e3808", "path": "<Keyboard>/d", "groups": "Keyboard And Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "", "id": "f6c8b0d2-5a7c-4e1f-9b4d-6c8e0a2f4809", "path": "<Joystick>/stick", "groups": "GamePad", "action": "Movement", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "07d9c1e3-6b8d-4f2a-8c5e-7d9f1b3a5810", "path": "<Keyboard>/space", "groups": "Keyboard And Mouse;GamePad", "action": "Jump", "isComposite": false, "isPartOfComposite": false }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "GamePad", "bindingGroup": "GamePad" },
            { "name": "Keyboard And Mouse", "bindingGroup": "Keyboard And Mouse" }
          ]
        }
        """;

    readonly ActionMap m_GamePlay;
    /// <summary>
    /// Held here rather than in the view, because GamePlay makes a new view at each read and all of
    /// them must see the same receivers.
    /// </summary>
    readonly List<IGamePlayActions> m_GamePlayActionsCallbackInterfaces = [];
    readonly PlayerAction m_GamePlay_Movement;
    readonly PlayerAction m_GamePlay_Jump;
    /// <summary>
    /// -1 means not looked up yet; Scheme writes the found index back through the ref parameter.
    /// With schemes in the order of the definition, "GamePad" becomes 0 and "Keyboard And Mouse" 1.
    /// </summary>
    int m_GamePadSchemeIndex = -1;
    int m_KeyboardAndMouseSchemeIndex = -1;

    public GameInputMap()
        : base(Definition)
    {
        // The map comes first because ActionOf searches it; a missing action throws
        // KeyNotFoundException here, not at its first use.
        m_GamePlay = asset.MapNamed("GamePlay");
        m_GamePlay_Movement = ActionOf(m_GamePlay, "Movement");
        m_GamePlay_Jump = ActionOf(m_GamePlay, "Jump");
    }

    public GamePlayActions GamePlay => new(this);

    public ControlScheme GamePadScheme => Scheme(ref m_GamePadSchemeIndex, "GamePad");

    public ControlScheme KeyboardAndMouseScheme => Scheme(ref m_KeyboardAndMouseSchemeIndex, "Keyboard And Mouse");
}
