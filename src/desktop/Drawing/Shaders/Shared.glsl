uniform mat4 worldToPicture;
uniform mat4 worldToSun;
uniform vec3 eye;
uniform vec2 pictureSize;
uniform float vignette;
uniform vec3 fogColor;
uniform vec2 fogRange; // where it starts, and how deep it is
uniform float shadowOffset;

float fogAt(vec3 toEye) {
  return clamp((length(toEye) - fogRange.x) / fogRange.y, 0.0, 1.0);
}

#ifdef VERTEX
// The platform's matrices give depths from 0 to 1; OpenGL wants them from -1.
vec4 project(vec3 point) {
  vec4 clip = worldToPicture * vec4(point, 1.0);
  return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}

vec3 placeInShadowMap(vec3 point, vec3 normal) {
  vec3 seen = (worldToSun * vec4(point + normal * shadowOffset, 1.0)).xyz;
  return vec3(seen.xy * 0.5 + 0.5, seen.z - 0.0004);
}
#endif

#ifdef FRAGMENT
out vec4 result;

float sunAt(sampler2DShadow shadows, vec3 place) {
#ifdef SOFT_SHADOWS
  vec2 texel = 1.0 / vec2(textureSize(shadows, 0));
  vec3 along = vec3(texel * vec2(0.9, 0.4), 0.0), across = vec3(texel * vec2(-0.4, 0.9), 0.0);
  return 0.25 * (texture(shadows, place + along) + texture(shadows, place - along)
    + texture(shadows, place + across) + texture(shadows, place - across));
#else
  return texture(shadows, place);
#endif
}

vec3 vignetted(vec3 color) {
  vec2 fromCenter = gl_FragCoord.xy / pictureSize - 0.5;
  return color * mix(vec3(1.0), vec3(0.25, 0.25, 0.5), vignette * smoothstep(0.1, 0.55, dot(fromCenter, fromCenter)));
}
#endif
