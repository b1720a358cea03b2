// Toon light for all that moves. SceneryLight.cs bakes the dull part of the same light, so change the two together.
carried vec3 toEye;
carried vec3 facing;
carried vec3 paint;
carried vec3 lamps;
carried vec3 inShadowMap;
flat carried vec4 finish;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 color;
layout(location = 3) in vec3 lampLight;
layout(location = 4) in vec4 surface;

void main() {
  toEye = eye - position;
  facing = normalize(normal);
  paint = color;
  lamps = lampLight;
  finish = surface;
  inShadowMap = placeInShadowMap(position, facing);
  gl_Position = project(position);
}
#else
uniform sampler2DShadow shadows;
uniform vec3 toSun;
uniform vec3 key;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 rimLight;
uniform vec3 toRim;
uniform float fill;

// Metal is dark and saturated where it mirrors the ground, and bright where it mirrors the sky.
vec3 metalBands(vec3 normal, vec3 view) {
  float mirrored = reflect(-view, normal).y + view.y * 0.8;
  vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.001));
  return mix(0.42 + 0.42 * hue * paint, vec3(1.08), smoothstep(-0.45, 0.25, mirrored));
}

vec3 ownLight(float glow, vec3 normal, float sunward, float eyeward) {
  if (glow > 0.99) return paint;
  if (glow > 0.9) return paint * (0.95 + 0.07 * normal.y + 0.05 * sunward);
  return paint * (0.62 + 0.38 * eyeward + 0.36 * sunward) + 0.22 * smoothstep(0.55, 0.9, sunward);
}

void main() {
  float metal = finish.x, glow = finish.y, emphasis = finish.z, highlight = finish.w;
  vec3 normal = normalize(facing), view = normalize(toEye);
  float sunward = dot(normal, toSun), eyeward = max(dot(normal, view), 0.0);
  float sunlit = mix(sunAt(shadows, inShadowMap), 1.0, 0.25 * emphasis);
  float toon = sunlit * (0.55 * smoothstep(0.0, 0.25, sunward) + 0.45 * max(sunward, 0.0));

  vec3 color = paint * (mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + key * toon + lamps + fill * emphasis * eyeward);
  color *= mix(vec3(1.0), metalBands(normal, view), metal);
  color += metal * sunlit * (key * 0.5 + 0.35) * 0.55 * smoothstep(0.93, 0.985, dot(normal, normalize(toSun + view)));
  float rim = smoothstep(0.45, 0.85, 1.0 - eyeward) * smoothstep(0.0, 0.7, dot(normal, toRim));
  color += rimLight * (0.12 + 0.88 * emphasis) * rim * (0.35 + 0.65 * paint);
  color = mix(color, ownLight(glow, normal, sunward, eyeward), min(1.0, glow * 1.4));
  color = mix(color, vec3(1.3), highlight);
  result = vec4(vignetted(mix(color, fogColor, fogAt(toEye) * (1.0 - 0.6 * glow))), 1.0);
}
#endif
