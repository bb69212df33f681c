#version 330 core

// Colours are premultiplied. A glyph is a distance field in alpha, cut at glyphEdge; a sprite has glyphEdge 0.
// A glyph with a drop is also drawn a second time under itself, dropUv further up its picture, in one go.
// Lettering has its letters' field in alpha and its outline's in red, cut at glyphEdge and outlineEdge.

in vec2 atlasUv;
in vec4 tint;
flat in float glyphEdge;
flat in vec2 dropUv;
flat in vec4 pictureBounds;
flat in vec4 outlineTint;
flat in float outlineEdge;

uniform sampler2D atlas;
// How much a distance field changes over the whole width of an atlas page.
uniform float fieldSlope;
uniform float letteringSlope;

out vec4 pixel;

float ink(float field, float edge, float onePixel) {
    return clamp((field - edge) / onePixel + 0.5, 0.0, 1.0) * step(0.004, field);
}

void main() {
    // Without a graphics card every branch is paid for, so all of them share the same two looks at the atlas.
    vec4 texel = texture(atlas, clamp(atlasUv, pictureBounds.xy, pictureBounds.zw));
    if (glyphEdge <= 0.0) {
        pixel = tint * texel;
        return;
    }
    if (outlineEdge > 0.0) {
        float onePixel = max(length(dFdx(atlasUv)) * letteringSlope, 1e-5);
        float letters = ink(texel.a, glyphEdge, onePixel);
        pixel = tint * letters + (1.0 - tint.a * letters) * outlineTint * ink(texel.r, outlineEdge, onePixel);
        return;
    }
    float onePixel = max(length(dFdx(atlasUv)) * fieldSlope, 1e-5);
    float upper = ink(texel.a, glyphEdge, onePixel);
    float lower = dropUv == vec2(0.0)
        ? 0.0
        : ink(texture(atlas, clamp(atlasUv + dropUv, pictureBounds.xy, pictureBounds.zw)).a, glyphEdge, onePixel);
    pixel = tint * upper + (1.0 - tint.a * upper) * tint * lower;
}
