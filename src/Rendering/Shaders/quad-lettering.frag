#version 330 core

// Only lettering: quad.frag with its other branches left out. Colours are premultiplied.

in vec2 atlasUv;
in vec4 tint;
flat in float glyphEdge;
flat in vec4 outlineTint;
flat in float outlineEdge;

uniform sampler2D atlas;
// How much a distance field of lettering changes over the whole width of an atlas page.
uniform float letteringSlope;

out vec4 pixel;

float ink(float field, float edge, float onePixel) {
    return clamp((field - edge) / onePixel + 0.5, 0.0, 1.0) * step(0.004, field);
}

void main() {
    float onePixel = max(length(dFdx(atlasUv)) * letteringSlope, 1e-5);
    vec4 fields = texture(atlas, atlasUv);
    float letters = ink(fields.a, glyphEdge, onePixel);
    pixel = tint * letters + (1.0 - tint.a * letters) * outlineTint * ink(fields.r, outlineEdge, onePixel);
}
