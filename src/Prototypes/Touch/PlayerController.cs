/*
 * Builds the input actions from the JSON text in Definition and hands out its map, actions and
 * control schemes. The constructor gives the text to the base class, then looks up the map and its
 * four actions by name and keeps them for the life of the object. Callers reach them through
 * Player, whose view also records its receivers in the list kept here. InputHandler creates an
 * instance, enables it before subscribing to Movement, and disables it again after unsubscribing.
 */
namespace Kelvaroshin.Prototypes.Touch;

/// <summary>
/// The raw-touch stick's controls: the map "Player" with the move keys and stick, and the first touch as a whole, as
/// a press and as a position.
/// </summary>
public sealed partial class PlayerController : GeneratedInputActions
{
    /// <summary>
    /// The names here are also lookup keys: the map and action names must match the strings in the
    /// constructor, and the scheme names those in the two scheme properties. Within the text, each
    /// binding names its action, and its group matches a scheme's bindingGroup. Renaming an entry
    /// therefore means changing every place that repeats it.
    /// </summary>
    const string Definition = """
        {
          "name": "PlayerController",
          "maps": [
            {
              "name": "Player",
              "id": "63a3faea-b6c2-4b0f-95fc-ad1ce1dee57d",
              "actions": [
                { "name": "Movement", "type": "Value", "id": "3d9ff1b8-c320-4ca8-8009-61fc0fb5d49e", "expectedControlType": "Vector2", "interactions": "", "initialStateCheck": true },
                { "name": "TouchInput", "type": "PassThrough", "id": "841db033-327c-4033-b23a-eab3584b2f96", "expectedControlType": "", "interactions": "", "initialStateCheck": false },
                { "name": "TouchPress", "type": "Button", "id": "a4cb8627-1908-46b2-8009-64dd92f74e78", "expectedControlType": "Button", "interactions": "Press(behavior=2)", "initialStateCheck": false },
                { "name": "TouchPosition", "type": "Value", "id": "364514f3-25a9-447b-95d5-5f087bec867d", "expectedControlType": "Vector2", "interactions": "", "initialStateCheck": true }
              ],
              "bindings": [
                { "name": "WASD", "id": "5b2c5a94-1d1c-46fd-b688-6076a26bbe40", "path": "2DVector", "groups": "", "action": "Movement", "isComposite": true, "isPartOfComposite": false },
                { "name": "up", "id": "a7d458cf-85d3-4f44-9006-9f92c6916478", "path": "<Keyboard>/w", "groups": "Keyboard & Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "down", "id": "e3a901ac-cb0a-4849-be94-5b116b013022", "path": "<Keyboard>/s", "groups": "Keyboard & Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "left", "id": "89056155-5ce2-4c3f-9efb-d1a7b8f07581", "path": "<Keyboard>/a", "groups": "Keyboard & Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "right", "id": "9640f278-c4ca-4d00-afb3-df1c7762021a", "path": "<Keyboard>/d", "groups": "Keyboard & Mouse", "action": "Movement", "isComposite": false, "isPartOfComposite": true },
                { "name": "", "id": "ff047ec5-5ea0-4055-b97e-6f12bd2e094d", "path": "<Joystick>/stick", "groups": "GamePad", "action": "Movement", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "28e5a677-082e-4873-9a90-02b0186a7ff7", "path": "<Touchscreen>/primaryTouch", "groups": "", "action": "TouchInput", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "f3147747-085d-484b-9feb-aceec2355b53", "path": "<Touchscreen>/primaryTouch/press", "groups": "", "action": "TouchPress", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "fc223f4e-a765-4305-a606-035c091f634e", "path": "<Touchscreen>/primaryTouch/position", "groups": "", "action": "TouchPosition", "isComposite": false, "isPartOfComposite": false }
              ]
            }
          ],
          "controlSchemes": [
            {
              "name": "Keyboard & Mouse",
              "bindingGroup": "Keyboard & Mouse",
              "devices": [
                { "devicePath": "<Keyboard>", "isOptional": false, "isOR": false },
                { "devicePath": "<Mouse>", "isOptional": false, "isOR": false }
              ]
            },
            {
              "name": "GamePad",
              "bindingGroup": "GamePad",
              "devices": [{ "devicePath": "<Gamepad>", "isOptional": false, "isOR": false }]
            }
          ]
        }
        """;

    readonly ActionMap m_Player;
    /// <summary>
    /// Receivers registered through any PlayerActions view. It lives here because Player returns a
    /// new struct on each read, which could not keep a list of its own between reads.
    /// </summary>
    readonly List<IPlayerActions> m_PlayerActionsCallbackInterfaces = [];
    readonly PlayerAction m_Player_Movement;
    readonly PlayerAction m_Player_TouchInput;
    readonly PlayerAction m_Player_TouchPress;
    readonly PlayerAction m_Player_TouchPosition;
    /// <summary>
    /// Both indices start at -1, which is no valid position, and are passed by ref so that Scheme
    /// can store a result in them between reads.
    /// </summary>
    int m_KeyboardMouseSchemeIndex = -1;
    int m_GamePadSchemeIndex = -1;

    public PlayerController()
        : base(Definition)
    {
        // The order matters: asset comes from the base class, which has been given Definition by
        // now, and each action is looked up inside the map found here.
        m_Player = asset.MapNamed("Player");
        m_Player_Movement = ActionOf(m_Player, "Movement");
        m_Player_TouchInput = ActionOf(m_Player, "TouchInput");
        m_Player_TouchPress = ActionOf(m_Player, "TouchPress");
        m_Player_TouchPosition = ActionOf(m_Player, "TouchPosition");
    }

    /// <summary>
    /// Makes a new view on each read, which is cheap, as it copies only a reference to this
    /// controller.
    /// </summary>
    public PlayerActions Player => new(this);

    public ControlScheme KeyboardMouseScheme => Scheme(ref m_KeyboardMouseSchemeIndex, "Keyboard & Mouse");

    public ControlScheme GamePadScheme => Scheme(ref m_GamePadSchemeIndex, "GamePad");
}
